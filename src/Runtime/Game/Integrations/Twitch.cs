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

    /// <summary>Enough of a server's reason for ending the connection to read it in the log.</summary>
    private const int LongestLoggedReason = 200;

    /// <summary>
    /// How many chat messages wait at most for their frame: one is handed on a frame, so that at 60 frames a second
    /// the newest waits five seconds. Beyond that the oldest are left out, since an order that old is worthless.
    /// </summary>
    public const int MostWaitingMessages = 300;

    /// <summary>The longest wait between two tries to connect again after a connection has ended.</summary>
    public const double LongestRetrySeconds = 60;

    private static readonly WorldLocal<Action<string, string>?> Listeners = new();

    private readonly LogThrottle _chatLog = new("Chat server", linesPerMinute: 60);
    private readonly Queue<string> _waiting = new();
    private ChatConnection? _twitch;
    private bool receivedJoinCodeResponse;
    private string? connectedChannelName;
    private string _nick = "";
    private double _connectedAt;
    private ChatProblem _problem;
    private int _leftOut;
    private double? _retryAt;
    private double _joinedAt;
    private int _retries;

    /// <summary>Raised for each chat message, with the viewer's name and the text.</summary>
    public static event Action<string, string> OnMessageReceived
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Whether the channel has been joined; an open socket is not enough.</summary>
    public bool IsConnected => _twitch is not null && receivedJoinCodeResponse;

    public string? ConnectedChannelName => IsConnected ? connectedChannelName : null;

    /// <summary>The channel last asked for, as typed, joined or not: for connecting to it again.</summary>
    public string? ChannelName => connectedChannelName;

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
    /// A viewer's name as the game keeps and shows it: no longer than the service's longest, and with a '?' for each
    /// control character, each character that shows as nothing and each mark with no letter to stand on, since a
    /// server may send anything, and a name with a hidden character in it must not pass for the name without.
    /// </summary>
    public static string KeptName(string name)
    {
        var kept = new StringBuilder(LongestName);
        var afterLetter = false;
        foreach (var rune in name.EnumerateRunes().Take(LongestName))
        {
            var isHidden = Rune.IsControl(rune) || Invisible.Is(rune) || (Invisible.IsMark(rune) && !afterLetter);
            kept.Append(isHidden ? "?" : rune.ToString());
            afterLetter = !isHidden;
        }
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
        if (Address() is null)
        {
            _problem = ChatProblem.BadHost;
            Log.Warning($"Chat: {HostSetting} is not a host, host:port, [v6] or [v6]:port.");
            return;
        }

        connectedChannelName = channelName;
        Open();
    }

    public void Disconnect()
    {
        Close();
        _problem = ChatProblem.None;
        (_retryAt, _retries) = (null, 0);
        _waiting.Clear();
        TellLeftOut();
    }

    protected override void OnFrame()
    {
        // A channel that stays joined for as long as the longest wait has mended; one that is left soon after it
        // is joined waits longer each time, so that a server that ends every connection at once is not run at.
        if (IsConnected && _retries > 0 && Clock.RealTime - _joinedAt >= LongestRetrySeconds)
            _retries = 0;
        if (_twitch is { } connection)
            Read(connection);
        else if (_retryAt <= Clock.RealTime)
            Open();
        HandOnOne();
    }

    protected override void OnDestroy() => Close();

    /// <summary>All the lines that have come are read at once, so that the keep-alive is answered in time.</summary>
    private void Read(ChatConnection connection)
    {
        connection.Poll();
        while (_twitch == connection && connection.TakeLine() is { } line)
        {
            if (line.IsCut)
                _chatLog.Warning($"Chat: a line of {line.Bytes} bytes is cut to its first {LineSplitter.LongestLine}.");
            ReadChat(line.Text, connection);
        }
        if (_twitch == connection && connection.Failure is { } failure)
        {
            var wasRetry = _retries > 0;
            var problem = ProblemOf(connection);
            if (connection.HasStood || wasRetry)
                End(wasRetry && !connection.HasStood ? _problem : problem, failure, retryIn: NextRetrySeconds());
            else
                End(problem, failure, retryIn: null);
        }
    }

    /// <summary>The next chat message that waits, to its listeners: one a frame, however busy the chat is.</summary>
    private void HandOnOne()
    {
        if (!_waiting.TryDequeue(out var line))
            return;
        _chatLog.Info(LogText.Clipped(line, LongestLoggedLine));
        Publish(line);
        if (_waiting.Count == 0)
            TellLeftOut();
    }

    private void Wait(string line)
    {
        _waiting.Enqueue(line);
        if (_waiting.Count <= MostWaitingMessages)
            return;
        _waiting.Dequeue();
        if (_leftOut++ == 0)
        {
            Log.Warning(
                $"Chat: messages come faster than orders are taken; while more than {MostWaitingMessages} wait, "
                + "the oldest are left out.");
        }
    }

    private void TellLeftOut()
    {
        if (_leftOut > 0)
            Log.Warning($"Chat: {_leftOut} of the oldest waiting messages were left out.");
        _leftOut = 0;
    }

    /// <summary>Logs in and joins the channel last asked for, at first or as a try after a connection ended.</summary>
    private void Open()
    {
        _retryAt = null;
        if (Address() is not { } address || connectedChannelName is not { } typed)
            return;
        var channel = typed.Trim().TrimStart('#').ToLowerInvariant();
        _connectedAt = Clock.RealTime;
        var random = Chance.NewGenerator();
        _nick = $"justinfan{random.Next()}";
        _twitch = new ChatConnection(World.Current.Platform.Network, address.Host, address.Port);
        _twitch.Send($"PASS {TokenPrefix}{random.Next()}");
        _twitch.Send($"NICK {_nick}");
        _twitch.Send($"JOIN #{channel}");
    }

    /// <summary>
    /// Closes a connection that the server or the network has ended, says why in the log and on the panel, and
    /// tries again after <paramref name="retryIn"/> seconds if trying again can mend it.
    /// </summary>
    private void End(ChatProblem problem, string why, double? retryIn)
    {
        Close();
        _problem = problem;
        var next = retryIn is { } seconds
            ? seconds == 0 ? "connecting again now." : $"trying again in {seconds:0} s."
            : "it is not joined again until Connect is pressed.";
        Log.Warning($"Chat: {why.TrimEnd('.')}; {next}");
        if (retryIn is { } delay)
        {
            _retryAt = Clock.RealTime + delay;
            _retries++;
        }
        else
        {
            _retries = 0;
        }
    }

    /// <summary>One second, then twice as long after each try that does not last, up to a minute.</summary>
    private double NextRetrySeconds() => Math.Min(LongestRetrySeconds, Math.Pow(2, _retries));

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

        // A hidden character shows in a name, so that it cannot pass for another's, and means nothing in a text.
        Listeners.Value?.Invoke(KeptName(user), Invisible.Without(message));
    }

    private void Close()
    {
        _retryAt = null;
        _chatLog.Flush();
        _twitch?.Dispose();
        _twitch = null;
        receivedJoinCodeResponse = false;
    }

    private void ReadChat(string line, ChatConnection connection)
    {
        var parts = ServerLine.Parse(line);
        if (line.StartsWith(PingCode, StringComparison.Ordinal) || parts.Command == PingCode)
            connection.Send(PingResponseCode);
        else if (!EndsConnection(parts))
            ReadMessage(line, parts);
    }

    /// <summary>Whether the line ends the connection or the place in the channel; if so, they are ended.</summary>
    private bool EndsConnection(ServerLine line)
    {
        var isUs = (string nick) => string.Equals(nick, _nick, StringComparison.OrdinalIgnoreCase);
        switch (line.Command)
        {
            case "ERROR":
                var why = Reason(line.Argument(0));
                End(ChatProblem.Closed, $"the server ended the connection: {why}", NextRetrySeconds());
                return true;
            case "RECONNECT":
                // Asked for before a server restarts: at once the first time, but a server that keeps asking waits.
                var retryIn = _retries == 0 ? 0 : NextRetrySeconds();
                End(ChatProblem.Moved, "the server asked to be connected to again", retryIn);
                return true;
            case "KICK" when isUs(line.Argument(1)):
                var (by, channel) = (Reason(line.Nick), Reason(line.Argument(0)));
                End(ChatProblem.Kicked, $"{by} removed the game from {channel}: {Reason(line.Argument(2))}", null);
                return true;
            case "PART" when isUs(line.Nick):
                End(ChatProblem.Parted, $"the server took the game out of {Reason(line.Argument(0))}", null);
                return true;
            case var _ when line.IsRefusal:
                var said = string.Join(' ', line.Arguments.Skip(1));
                End(ChatProblem.Denied, $"the server refused with {line.Command}: {Reason(said)}", null);
                return true;
            default:
                return false;
        }
    }

    private void ReadMessage(string line, ServerLine parts)
    {
        if (parts.Command == "NOTICE")
        {
            _chatLog.Warning($"Chat: the server says: {Reason(parts.Argument(1))}");
        }
        else if (line.Contains(UserMessageCode))
        {
            Wait(line);
        }
        else if (line.Contains(UserJoinCode))
        {
            _chatLog.Info(LogText.Clipped(line, LongestLoggedLine));
            if (_problem != ChatProblem.None && !receivedJoinCodeResponse)
                Log.Warning($"Chat: joined {connectedChannelName} again.");
            if (!receivedJoinCodeResponse)
                _joinedAt = Clock.RealTime;
            receivedJoinCodeResponse = true;
            _problem = ChatProblem.None;
        }
    }

    private static string Reason(string text) => LogText.Clipped(text, LongestLoggedReason);
}
