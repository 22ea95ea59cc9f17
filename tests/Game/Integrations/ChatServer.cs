using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Kelmora.Tests.Integrations;

/// <summary>The chat service's end of real connections on loopback, one at a time, the newest taking over.</summary>
internal sealed class ChatServer : IDisposable
{
    private const int MostFrames = 20_000;
    private const int MicrosecondsAFrame = 1000;

    private readonly TcpListener _listener;
    private readonly Socket _idle = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly List<byte> _heard = [];
    private Socket? _client;

    /// <param name="at">The loopback address to listen on, IPv4's by default; IPv6 is written [::1]:port.</param>
    public ChatServer(IPAddress? at = null)
    {
        _listener = new TcpListener(at ?? IPAddress.Loopback, 0);
        _listener.Start();
        _idle.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Options = new GameOptions { Settings = { [Twitch.HostSetting] = $"{_listener.LocalEndpoint}" } };
    }

    public GameOptions Options { get; }

    /// <summary>Everything the game has sent so far, over every connection.</summary>
    public string Heard => Encoding.UTF8.GetString([.. _heard]);

    /// <summary>How many connections the game has made.</summary>
    public int Connections { get; private set; }

    /// <summary>The name under which the game logged in last.</summary>
    public string Nick => Regex.Matches(Heard, @"NICK (\S+)\r\n")[^1].Groups[1].Value;

    /// <summary>How many times the game has asked to join.</summary>
    public int Joins => Regex.Count(Heard, "JOIN #");

    /// <summary>Runs the game while the network does its work.</summary>
    public void Serve(TestGame game, Func<bool> until) => game.RunUntil(
        () =>
        {
            Listen();
            return until();
        },
        MostFrames);

    /// <summary>Runs the game for so many frames, whatever happens.</summary>
    public void ServeFor(TestGame game, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Listen();
            game.Step();
        }
    }

    /// <summary>Lets the game's newest connection join, once it has asked to.</summary>
    public void Admit(TestGame game)
    {
        Serve(game, () => Connections > 0 && Joins == Connections);
        Assert.False(game.Machine.TwitchIntegration.IsConnected);
        Send(":justinfan1!x@host JOIN #mychannel\r\n");
        Serve(game, () => game.Machine.TwitchIntegration.IsConnected);
    }

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public void Send(byte[] bytes) => _client!.Send(bytes);

    /// <summary>Closes the connection; a reset breaks it off without the usual goodbye.</summary>
    public void HangUp(bool reset = false)
    {
        if (reset)
            _client!.LingerState = new LingerOption(true, 0);
        _client!.Close();
    }

    public void Refuse() => _listener.Stop();

    public void Dispose()
    {
        _client?.Dispose();
        _listener.Dispose();
        _idle.Dispose();
    }

    private void Listen()
    {
        // Stepped frames take no time, so each waits a moment on a socket that nothing is sent to.
        _idle.Poll(MicrosecondsAFrame, SelectMode.SelectRead);
        if (_listener.Server.IsBound && _listener.Pending())
        {
            _client?.Dispose();
            _client = _listener.AcceptSocket();

            // Stepped frames take a millisecond each: lines held back to be sent together would seem seconds late.
            _client.NoDelay = true;
            Connections++;
        }
        var buffer = new byte[1024];
        if (_client is { Connected: true, Available: > 0 })
            _heard.AddRange(buffer[.._client.Receive(buffer)]);
    }
}
