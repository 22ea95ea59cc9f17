using System.Net.Sockets;

namespace Kelmora.Engine;

/// <summary>The real network.</summary>
public sealed class SystemNetwork : INetwork
{
    public async Task<string> GetText(Uri address)
    {
        using var client = new HttpClient();
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }

    public async Task<Stream> Connect(string host, int port, CancellationToken cancellation)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            await socket.ConnectAsync(host, port, cancellation).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
