using System.Net;
using System.Net.Sockets;

namespace Kelmora.Tests;

/// <summary>A test over IPv6's loopback, left out on a machine whose loopback has none, as many containers' has not.</summary>
public sealed class IPv6FactAttribute : FactAttribute
{
    public IPv6FactAttribute() => Skip = IPv6Loopback.Missing;
}

/// <summary>A table of cases over IPv6's loopback, left out on a machine whose loopback has none.</summary>
public sealed class IPv6TheoryAttribute : TheoryAttribute
{
    public IPv6TheoryAttribute() => Skip = IPv6Loopback.Missing;
}

internal static class IPv6Loopback
{
    /// <summary>Why a test over IPv6's loopback is left out here, or null where it can listen there.</summary>
    public static readonly string? Missing = CanListen() ? null : "This machine's loopback has no IPv6.";

    private static bool CanListen()
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetworkV6, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.IPv6Loopback, 0));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
