using System.Net.Sockets;
using System.Text;

namespace Kelmora.Engine;

/// <summary>The real network.</summary>
public sealed class SystemNetwork : INetwork
{
    public async Task<string> GetText(Uri address, int longestBytes)
    {
        using var client = new HttpClient();
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead)
            .ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        await using var body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
        var bytes = new byte[longestBytes];
        var length = 0;
        for (var read = 1; read > 0 && length < bytes.Length; length += read)
            read = await body.ReadAsync(bytes.AsMemory(length)).ConfigureAwait(false);

        // The rest is never read: disposing the response closes the connection.
        return new UTF8Encoding(false, false).GetString(bytes, 0, length);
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
