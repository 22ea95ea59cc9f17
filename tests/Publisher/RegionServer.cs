using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelmora.Tests.Publisher;

/// <summary>
/// The publisher's region service on loopback: it answers every GET with one reply, which may be padded with
/// blanks before and after to any length, or send the client elsewhere. A long reply goes out a piece a frame, as far
/// as the client reads it.
/// </summary>
internal sealed class RegionServer : IDisposable
{
    private const int MostFrames = 20_000;
    private const int MicrosecondsAFrame = 1000;
    private const int Piece = 64 << 10;

    private readonly TcpListener _listener;
    private readonly List<Client> _clients = [];
    private readonly int _status;
    private readonly byte[] _reply;
    private readonly long _before;
    private readonly long _after;
    private readonly string? _location;
    private readonly string _reason;

    /// <param name="location">Where a redirect sends the client, given in the reply's Location header.</param>
    /// <param name="reason">The words after the status code, which a server may choose freely.</param>
    public RegionServer(
        int status,
        string reply,
        IPAddress? at = null,
        long before = 0,
        long after = 0,
        string? location = null,
        string reason = "Reply")
    {
        (_status, _reply, _before, _after) = (status, Encoding.UTF8.GetBytes(reply), before, after);
        (_location, _reason) = (location, reason);
        _listener = new TcpListener(at ?? IPAddress.Loopback, 0);
        _listener.Start();
    }

    /// <summary>The request lines heard so far, such as "GET /getIp HTTP/1.1".</summary>
    public List<string> Requests { get; } = [];

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>The bytes of replies sent so far, heads included.</summary>
    public long Sent { get; private set; }

    private long BodyLength => _before + _reply.Length + _after;

    /// <summary>Runs the game while the network does its work, here and on the other servers given.</summary>
    public void Serve(TestGame game, Func<bool> until, params RegionServer[] others) => game.RunUntil(
        () =>
        {
            Listen();
            foreach (var other in others)
                other.Listen();
            return until();
        },
        MostFrames);

    public void Dispose()
    {
        foreach (var client in _clients)
            client.Socket.Dispose();
        _listener.Dispose();
    }

    private void Listen()
    {
        _listener.Server.Poll(MicrosecondsAFrame, SelectMode.SelectRead);
        if (_listener.Pending())
            _clients.Add(new Client(_listener.AcceptSocket()) { Socket = { Blocking = false } });
        foreach (var client in _clients)
        {
            try
            {
                Hear(client);
                Answer(client);
            }
            catch (SocketException)
            {
                // The client has stopped reading and closed.
                client.Done = true;
            }
        }
    }

    private void Hear(Client client)
    {
        if (client.Offset >= 0 || client.Socket.Available == 0)
            return;
        var buffer = new byte[1024];
        client.Heard.AddRange(buffer[..client.Socket.Receive(buffer)]);
        var request = Encoding.ASCII.GetString([.. client.Heard]);
        if (!request.Contains("\r\n\r\n"))
            return;
        Requests.Add(request[..request.IndexOf('\r')]);
        var head = $"HTTP/1.1 {_status} {_reason}\r\nContent-Type: application/json; charset=utf-8\r\n"
            + (_location is null ? "" : $"Location: {_location}\r\n")
            + $"Content-Length: {BodyLength}\r\nConnection: close\r\n\r\n";
        Sent += client.Socket.Send(Encoding.UTF8.GetBytes(head));
        client.Offset = 0;
    }

    private void Answer(Client client)
    {
        while (!client.Done && client.Offset >= 0 && client.Socket.Poll(0, SelectMode.SelectWrite))
        {
            var piece = PieceAt(client.Offset);
            var sent = client.Socket.Send(piece, SocketFlags.None, out var error);
            if (error is not (SocketError.Success or SocketError.WouldBlock))
                throw new SocketException((int)error);
            (client.Offset, Sent) = (client.Offset + sent, Sent + sent);
            if (client.Offset == BodyLength)
            {
                client.Socket.Shutdown(SocketShutdown.Send);
                client.Done = true;
            }
            if (sent < piece.Length)
                return;
        }
    }

    /// <summary>The next piece of the body: blanks, the reply, blanks.</summary>
    private byte[] PieceAt(long offset)
    {
        if (offset >= _before && offset < _before + _reply.Length)
            return _reply[(int)(offset - _before)..];
        var end = offset < _before ? _before : BodyLength;
        return Enumerable.Repeat((byte)' ', (int)Math.Min(Piece, end - offset)).ToArray();
    }

    private sealed class Client(Socket socket)
    {
        public Socket Socket { get; } = socket;
        public List<byte> Heard { get; } = [];

        /// <summary>How much of the body has gone out; negative until the request has been heard.</summary>
        public long Offset { get; set; } = -1;

        public bool Done { get; set; }
    }
}
