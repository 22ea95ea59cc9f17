using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelmora.Tests.Publisher;

/// <summary>The publisher's region service on loopback: it answers every GET with one reply.</summary>
internal sealed class RegionServer(int status, string reply) : IDisposable
{
    private const int MostFrames = 20_000;
    private const int MicrosecondsAFrame = 1000;

    private readonly TcpListener _listener = Started();
    private readonly List<(Socket Client, List<byte> Heard)> _clients = [];

    /// <summary>The request lines heard so far, such as "GET /getIp HTTP/1.1".</summary>
    public List<string> Requests { get; } = [];

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>Runs the game while the network does its work.</summary>
    public void Serve(TestGame game, Func<bool> until) => game.RunUntil(
        () =>
        {
            Listen();
            return until();
        },
        MostFrames);

    public void Dispose()
    {
        foreach (var (client, _) in _clients)
            client.Dispose();
        _listener.Dispose();
    }

    private static TcpListener Started()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    private void Listen()
    {
        _listener.Server.Poll(MicrosecondsAFrame, SelectMode.SelectRead);
        if (_listener.Pending())
            _clients.Add((_listener.AcceptSocket(), []));
        var buffer = new byte[1024];
        foreach (var (client, heard) in _clients.Where(client => client.Client is { Connected: true, Available: > 0 }))
        {
            heard.AddRange(buffer[..client.Receive(buffer)]);
            var request = Encoding.ASCII.GetString([.. heard]);
            if (!request.Contains("\r\n\r\n"))
                continue;
            Requests.Add(request[..request.IndexOf('\r')]);
            var body = Encoding.UTF8.GetBytes(reply);
            var head = $"HTTP/1.1 {status} Reply\r\nContent-Type: application/json; charset=utf-8\r\n"
                + $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            client.Send([.. Encoding.ASCII.GetBytes(head), .. body]);
            client.Shutdown(SocketShutdown.Send);
        }
    }
}
