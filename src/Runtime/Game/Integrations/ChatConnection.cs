using System.Net.Sockets;
using System.Text;

namespace Kelmora.Runtime.Game.Integrations;

/// <summary>Lines of text over TCP, driven by polling: every call returns at once, on the caller's thread.</summary>
public sealed class ChatConnection : IDisposable
{
    private const int ReadSize = 4096;

    /// <summary>
    /// What one frame reads at most: far more than the busiest chat sends in a frame, so that the server's keep-alive
    /// never waits behind what came before it, and little enough that a flood costs a frame nothing.
    /// </summary>
    private const int ReadsAFrame = 16;

    /// <summary>A server that asks for answers and reads none must not fill our memory.</summary>
    private const int MostUnsentLines = 64;

    private readonly CancellationTokenSource _closing = new();
    private readonly Task<Stream> _connecting;
    private readonly byte[] _readBuffer = new byte[ReadSize];
    private readonly LineSplitter _received = new();
    private readonly Queue<string> _unsent = new();
    private Task<int>? _reading;
    private Task _writing = Task.CompletedTask;

    public ChatConnection(INetwork network, string host, int port) =>
        _connecting = network.Connect(host, port, _closing.Token);

    /// <summary>Why the connection is over; lines that came before may still wait in <see cref="TakeLine"/>.</summary>
    public string? Failure { get; private set; }

    /// <summary>The socket's own word for the failure, when it gave one.</summary>
    public SocketError? FailureCode { get; private set; }

    /// <summary>The connection was made, whatever has become of it since.</summary>
    public bool HasStood => _connecting.IsCompletedSuccessfully;

    /// <summary>Queues a line; it goes out once the connection stands.</summary>
    public void Send(string line)
    {
        if (_unsent.Count < MostUnsentLines)
            _unsent.Enqueue(line);
    }

    /// <summary>Sends what is queued and reads all that has come, for <see cref="TakeLine"/> to hand out.</summary>
    public void Poll()
    {
        if (Failure is not null || !_connecting.IsCompleted)
            return;
        try
        {
            var stream = _connecting.GetAwaiter().GetResult();
            Write(stream);
            for (var reads = 0; reads < ReadsAFrame && Failure is null; reads++)
            {
                if (!Read(stream))
                    break;
            }
        }
        catch (Exception failure) when (failure is IOException or SocketException or ArgumentException)
        {
            Failure = failure.Message;
            FailureCode = (failure as SocketException ?? failure.InnerException as SocketException)?.SocketErrorCode;
        }
    }

    /// <summary>The next whole line that has come, if any.</summary>
    public ChatLine? TakeLine() => _received.TakeLine();

    public void Dispose()
    {
        _closing.Cancel();
        _closing.Dispose();

        // The connect may yet succeed after it has been called off.
        _connecting.ContinueWith(
            static connected => connected.Result.Dispose(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private void Write(Stream stream)
    {
        while (_writing.IsCompleted)
        {
            _writing.GetAwaiter().GetResult();
            if (!_unsent.TryDequeue(out var line))
                return;
            _writing = stream.WriteAsync(Encoding.UTF8.GetBytes(line + "\r\n")).AsTask();
        }
    }

    /// <summary>Takes in what one read has brought, if it is done, and says whether it was.</summary>
    private bool Read(Stream stream)
    {
        _reading ??= stream.ReadAsync(_readBuffer).AsTask();
        if (!_reading.IsCompleted)
            return false;
        var count = _reading.GetAwaiter().GetResult();
        _reading = null;
        if (count == 0)
            Failure = "the server closed the connection.";
        _received.Add(_readBuffer.AsSpan(0, count));
        return true;
    }
}
