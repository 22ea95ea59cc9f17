using System.Net.Sockets;
using System.Text;

namespace Kelmora.Runtime.Game.Integrations;

/// <summary>An anonymous, read-only client of one channel's chat. It never makes a frame wait on the network.</summary>
public sealed class Twitch : Component
{
    public const string URL = "irc.chat.twitch.tv";
    public const int Port = 6667;

    /// <summary>The setting that replaces the service's address with a host, a host:port, [v6] or [v6]:port.</summary>
    public const string HostSetting = "PINDREL_CHAT_HOST";

    /// <summary>The service's longest user and channel name.</summary>
    public const int LongestName = 25;

    /// <summary>How long a connect may go unanswered before the panel says so; it goes on being tried.</summary>
    public const double PatienceSeconds = 10;

    private const string UserMessageCode = "PRIVMSG";
    private const string UserJoinCode = "JOIN";
    private const string PingCode = "PING";
    private const string PingResponseCode = "PONG :tmi.twitch.tv";
    private const string TokenPrefix = "oauth:";

    /// <summary>A server line is at most 512 bytes, which is all that the log needs of one.</summary>
    private const int LongestLoggedLine = 512;

    private static readonly WorldLocal<Action<string, string>?> Listeners = new();

    private readonly LogThrottle _chatLog = new("Chat server", linesPerMinute: 60);
    private ChatConnection? _twitch;
    private bool receivedJoinCodeResponse;
    private string? connectedChannelName;
    private double _connectedAt;
    private ChatProblem _problem;

    /// <summary>Raised for each chat message, with the viewer's name and the text.</summary>
    public static event Action<string, string> OnMessageReceived
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Whether the channel has been joined; an open socket is not enough.</summary>
    public bool IsConnected => _twitch is not null && receivedJoinCodeResponse;

    public string? ConnectedChannelName => IsConnected ? connectedChannelName : null;

    /// <summary>A connect has been asked for and the channel is not joined yet.</summary>
    public bool IsConnecting => _twitch is not null && !receivedJoinCodeResponse;

    /// <summary>What went wrong with the last connect, or why it has not been answered yet.</summary>
    public ChatProblem Problem =>
        IsConnecting && _problem == ChatProblem.None && Clock.RealTime - _connectedAt >= PatienceSeconds
            ? ChatProblem.NoAnswer
            : _problem;

    /// <summary>One word of letters a to z, digits and underscores, as the service's names are.</summary>
    public static bool IsChannelName(string name) =>
        name.Length is > 0 and <= LongestName && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    /// <summary>
    /// A viewer's name as the game keeps and shows it: no longer than the service's longest, and with a '?' for
    /// each control character, since a server may send anything.
    /// </summary>
    public static string KeptName(string name)
    {
        var kept = new StringBuilder(LongestName);
        foreach (var rune in name.EnumerateRunes().Take(LongestName))
            kept.Append(Rune.IsControl(rune) ? "?" : rune.ToString());
        return kept.ToString();
    }

    /// <summary>Joins a channel, typed with or without its '#'. A name that is no channel's changes nothing.</summary>
    public void Connect(string channelName)
    {
        var channel = channelName.Trim().TrimStart('#');
        if (!IsChannelName(channel))
        {
            _problem = ChatProblem.BadName;
            Log.Warning($"Chat: a channel name is one word of up to {LongestName} letters a-z, digits or underscores.");
            return;
        }

        Disconnect();
        if (Address() is not { } address)
        {
            _problem = ChatProblem.BadHost;
            Log.Warning($"Chat: {HostSetting} is not a host, host:port, [v6] or [v6]:port.");
            return;
        }

        connectedChannelName = channelName;
        _connectedAt = Clock.RealTime;
        var random = Chance.NewGenerator();
        _twitch = new ChatConnection(World.Current.Platform.Network, address.Host, address.Port);
        _twitch.Send($"PASS {TokenPrefix}{random.Next()}");
        _twitch.Send($"NICK justinfan{random.Next()}");
        _twitch.Send($"JOIN #{channel.ToLowerInvariant()}");
    }

    public void Disconnect()
    {
        Close();
        _problem = ChatProblem.None;
    }

    protected override void OnFrame()
    {
        if (_twitch is not { } connection)
            return;
        if (connection.Poll() is { } line)
        {
            if (line.IsCut)
                _chatLog.Warning($"Chat: a line of {line.Bytes} bytes is cut to its first {LineSplitter.LongestLine}.");
            ReadChat(line.Text, connection);
        }
        else if (connection.Failure is { } failure)
        {
            Log.Warning("Chat: " + failure);
            _problem = ProblemOf(connection);
            Close();
        }
    }

    protected override void OnDestroy() => Close();

    private static HostAddress? Address() =>
        World.Current.Platform.Setting(HostSetting) is not { Length: > 0 } setting
            ? new HostAddress(URL, Port)
            : HostAddress.TryParse(setting, Port, out var address) ? address : (HostAddress?)null;

    private static ChatProblem ProblemOf(ChatConnection connection) => connection.FailureCode switch
    {
        _ when connection.HasStood => ChatProblem.Lost,
        SocketError.HostNotFound or SocketError.TryAgain or SocketError.NoData => ChatProblem.NotFound,
        SocketError.ConnectionRefused => ChatProblem.Refused,
        SocketError.TimedOut => ChatProblem.NoAnswer,
        _ => ChatProblem.Failed,
    };

    /// <summary>Takes apart a line such as ":alice!alice@host PRIVMSG #channel :!order 2".</summary>
    private static void Publish(string line)
    {
        var parts = line.Split(UserMessageCode);
        var user = parts[0].Split('!')[0].TrimStart(':');
        var message = parts[^1].Split(' ', 3) is [_, _, var text] ? text.TrimStart(':') : "";
        Listeners.Value?.Invoke(user, message);
    }

    private void Close()
    {
        _chatLog.Flush();
        _twitch?.Dispose();
        _twitch = null;
        receivedJoinCodeResponse = false;
    }

    private void ReadChat(string line, ChatConnection connection)
    {
        if (line.StartsWith(PingCode, StringComparison.Ordinal))
        {
            connection.Send(PingResponseCode);
        }
        else if (line.Contains(UserMessageCode))
        {
            _chatLog.Info(LogText.Clipped(line, LongestLoggedLine));
            Publish(line);
        }
        else if (line.Contains(UserJoinCode))
        {
            _chatLog.Info(LogText.Clipped(line, LongestLoggedLine));
            receivedJoinCodeResponse = true;
        }
    }
}
