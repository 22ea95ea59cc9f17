using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Kelmora.Engine;

/// <summary>
/// A host and port as people write them: "host", "host:port", "[v6]", "[v6]:port", or a bare IPv6 address, which
/// has no port since its colons are its own.
/// </summary>
public readonly record struct HostAddress(string Host, int Port)
{
    /// <summary>Longer than any name that the domain system allows.</summary>
    private const int LongestHost = 253;

    /// <summary>The host as a URI writes it: an IPv6 address in brackets.</summary>
    public string UriHost => Host.Contains(':') ? $"[{Host}]" : Host;

    /// <summary>Reads an address; a text with no port takes the default one.</summary>
    public static bool TryParse(string text, int defaultPort, out HostAddress address)
    {
        address = default;
        text = text.Trim();
        string host;
        var port = defaultPort;
        if (text.StartsWith('['))
        {
            var close = text.IndexOf(']');
            if (close < 0 || !IsIPv6(host = text[1..close]))
                return false;
            var rest = text[(close + 1)..];
            if (rest.Length > 0 && !(rest[0] == ':' && TryPort(rest[1..], out port)))
                return false;
        }
        else if (text.Count(character => character == ':') > 1)
        {
            if (!IsIPv6(host = text))
                return false;
        }
        else
        {
            var colon = text.IndexOf(':');
            host = colon < 0 ? text : text[..colon];
            if (colon >= 0 && !TryPort(text[(colon + 1)..], out port))
                return false;
            if (!IsName(host))
                return false;
        }

        address = new HostAddress(host, port);
        return true;
    }

    private static bool IsIPv6(string text) =>
        IPAddress.TryParse(text, out var parsed) && parsed.AddressFamily == AddressFamily.InterNetworkV6;

    private static bool TryPort(string text, out int port) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out port)
        && port is > 0 and <= ushort.MaxValue;

    /// <summary>A dotted name or IPv4 address: letters, digits, hyphens, underscores and dots.</summary>
    private static bool IsName(string text) =>
        text.Length is > 0 and <= LongestHost
        && text.All(character => char.IsAsciiLetterOrDigit(character) || character is '-' or '_' or '.');
}
