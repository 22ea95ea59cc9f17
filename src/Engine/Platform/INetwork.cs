namespace Kelmora.Engine;

/// <summary>The game's two ways out to the network.</summary>
public interface INetwork
{
    /// <summary>
    /// The body of an HTTP GET as UTF-8 text, read off the main thread and cut after its first
    /// <paramref name="longestBytes"/> bytes. Only the address's host is asked: the task faults when the request
    /// does not succeed, and a redirect is not followed but counts as a failure.
    /// </summary>
    Task<string> GetText(Uri address, int longestBytes);

    /// <summary>A TCP connection; disposing the stream closes it.</summary>
    Task<Stream> Connect(string host, int port, CancellationToken cancellation);
}
