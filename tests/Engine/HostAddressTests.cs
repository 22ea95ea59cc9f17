/*
 * Checks how HostAddress reads a host with an optional port, and how it writes the host for a URI.
 * Accepted texts are compared as whole addresses, with 6667 passed in as the port for texts that
 * name none.
 */
namespace Kelmora.Engine.Tests;

public sealed class HostAddressTests
{
    /// <summary>
    /// Brackets separate an IPv6 host from its port. Without them, a text with several colons is
    /// all host: "fe80::1:2:3" keeps its ":3" and gets port 6667. Spaces around the text are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("irc.example.org", "irc.example.org", 6667)]
    [InlineData(" 127.0.0.1:6697 ", "127.0.0.1", 6697)]
    [InlineData("[::1]:7000", "::1", 7000)]
    [InlineData("[::1]", "::1", 6667)]
    [InlineData("::1", "::1", 6667)]
    [InlineData("fe80::1:2:3", "fe80::1:2:3", 6667)]
    [InlineData("[2001:db8::7]:443", "2001:db8::7", 443)]
    public void A_host_is_read_as_addresses_are_written(string text, string host, int port)
    {
        Assert.True(HostAddress.TryParse(text, 6667, out var address));
        Assert.Equal(new HostAddress(host, port), address);
    }

    /// <summary>
    /// A port must be plain digits within range, so 0, 65536 and "+80" fail, as does a colon with
    /// nothing after it. Brackets must close and hold an IPv6 address, and a space or line break
    /// inside the host is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("host:")]
    [InlineData("host:0")]
    [InlineData("host:65536")]
    [InlineData("host:+80")]
    [InlineData("host:80/path")]
    [InlineData("[::1")]
    [InlineData("[::1]7000")]
    [InlineData("[example.org]:80")]
    [InlineData("::1:x")]
    [InlineData("user@host")]
    [InlineData("a host")]
    [InlineData("host\r\nJOIN")]
    public void Anything_else_is_no_address(string text)
    {
        Assert.False(HostAddress.TryParse(text, 6667, out _));
    }

    [Fact]
    public void A_URI_writes_an_IPv6_host_in_brackets()
    {
        Assert.Equal(
            ("[::1]", "example.org"), (new HostAddress("::1", 1).UriHost, new HostAddress("example.org", 1).UriHost));
    }
}
