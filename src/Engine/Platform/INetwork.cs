namespace Kelmora.Engine;

/// <summary>The game's two ways out to the network.</summary>
public interface INetwork
{
    /// <summary>The body of an HTTP GET; the task faults when the request does not succeed.</summary>
    Task<string> GetText(Uri address);

    /// <summary>A TCP connection; disposing the stream closes it.</summary>
    Task<Stream> Connect(string host, int port, CancellationToken cancellation);
}
