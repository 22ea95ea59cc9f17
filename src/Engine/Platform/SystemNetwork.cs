using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelmora.Engine;

/// <summary>The real network.</summary>
public sealed class SystemNetwork : INetwork
{
    public async Task<string> GetText(Uri address, int longestBytes)
    {
        // Only the host that was named is asked: a redirect, wherever it points, is an answer that failed.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead)
            .ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException(Refusal(response.StatusCode), null, response.StatusCode);
        await using var body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
        var bytes = new byte[longestBytes];
        var length = 0;
        for (var read = 1; read > 0 && length < bytes.Length; length += read)
            read = await body.ReadAsync(bytes.AsMemory(length)).ConfigureAwait(false);

        // The rest is never read: disposing the response closes the connection.
        return new UTF8Encoding(false, false).GetString(bytes, 0, length);
    }

    /// <summary>How long a connection may be quiet before it is knocked on, and how often and how many times.</summary>
    private const int QuietSeconds = 20;
    private const int KnockSeconds = 5;
    private const int Knocks = 3;

    public async Task<Stream> Connect(string host, int port, CancellationToken cancellation)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            KeepAlive(socket);
            await socket.ConnectAsync(host, port, cancellation).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Has the system knock, without any data, on a connection that has been quiet for a while, so that one whose
    /// other end is gone without a word fails within a minute rather than never.
    /// </summary>
    private static void KeepAlive(Socket socket)
    {
        try
        {
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, QuietSeconds);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, KnockSeconds);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, Knocks);
        }
        catch (Exception unsupported) when (unsupported is SocketException or PlatformNotSupportedException)
        {
            // A system without them keeps its own, slower, defaults.
        }
    }

    /// <summary>Names the status in our own words: the reason that a server gives beside it may say anything.</summary>
    private static string Refusal(HttpStatusCode status) => (int)status is >= 300 and < 400
        ? $"The server answered {(int)status}, sending us elsewhere, which is not followed."
        : $"The server answered {(int)status}.";
}
