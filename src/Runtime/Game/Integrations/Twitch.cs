namespace Kelmora.Runtime.Game.Integrations;

/// <summary>An anonymous, read-only client of one channel's chat. It never makes a frame wait on the network.</summary>
public sealed class Twitch : Component
{
    public const string URL = "irc.chat.twitch.tv";
    public const int Port = 6667;

    /// <summary>The setting that replaces the service's address with a host, or a host:port.</summary>
    public const string HostSetting = "PINDREL_CHAT_HOST";

    private const string UserMessageCode = "PRIVMSG";
    private const string UserJoinCode = "JOIN";
    private const string PingCode = "PING";
    private const string PingResponseCode = "PONG :tmi.twitch.tv";
    private const string TokenPrefix = "oauth:";

    private static readonly WorldLocal<Action<string, string>?> Listeners = new();

    private ChatConnection? _connection;
    private bool _receivedJoinCodeResponse;
    private string? _connectedChannelName;

    /// <summary>Raised for each chat message, with the viewer's name and the text.</summary>
    public static event Action<string, string> OnMessageReceived
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Whether the channel has been joined; an open socket is not enough.</summary>
    public bool IsConnected => _connection is not null && _receivedJoinCodeResponse;

    public string? ConnectedChannelName => IsConnected ? _connectedChannelName : null;

    public void Connect(string channelName)
    {
        Disconnect();
        var channel = channelName.Trim().TrimStart('#');
        if (channel.Length == 0 || !channel.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-'))
        {
            Log.Warning("Chat: a channel name is one word of letters, digits and underscores.");
            return;
        }

        _connectedChannelName = channelName;
        var (host, port) = Address();
        var random = Chance.NewGenerator();
        _connection = new ChatConnection(World.Current.Platform.Network, host, port);
        _connection.Send($"PASS {TokenPrefix}{random.Next()}");
        _connection.Send($"NICK justinfan{random.Next()}");
        _connection.Send($"JOIN #{channel.ToLowerInvariant()}");
    }

    public void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
        _receivedJoinCodeResponse = false;
    }

    protected override void OnFrame()
    {
        if (_connection is not { } connection)
            return;
        if (connection.Poll() is { } line)
        {
            ReadChat(line, connection);
        }
        else if (connection.Failure is { } failure)
        {
            Log.Warning("Chat: " + failure);
            Disconnect();
        }
    }

    protected override void OnDestroy() => Disconnect();

    private static (string Host, int Port) Address()
    {
        if (World.Current.Platform.Setting(HostSetting) is not { Length: > 0 } address)
            return (URL, Port);
        return address.Split(':') is [var host, var number] && ushort.TryParse(number, out var port)
            ? (host, port)
            : (address, Port);
    }

    /// <summary>Takes apart a line such as ":alice!alice@host PRIVMSG #channel :!order 2".</summary>
    private static void Publish(string line)
    {
        var parts = line.Split(UserMessageCode);
        var user = parts[0].Split('!')[0].TrimStart(':');
        var message = parts[^1].Split(' ', 3) is [_, _, var text] ? text.TrimStart(':') : "";
        Listeners.Value?.Invoke(user, message);
    }

    private void ReadChat(string line, ChatConnection connection)
    {
        if (line.StartsWith(PingCode, StringComparison.Ordinal))
        {
            connection.Send(PingResponseCode);
        }
        else if (line.Contains(UserMessageCode))
        {
            Log.Info(line);
            Publish(line);
        }
        else if (line.Contains(UserJoinCode))
        {
            Log.Info(line);
            _receivedJoinCodeResponse = true;
        }
    }
}
