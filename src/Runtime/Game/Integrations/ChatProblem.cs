namespace Kelmora.Runtime.Game.Integrations;

/// <summary>Why the chat is not joined, as the chat settings panel tells the streamer.</summary>
public enum ChatProblem
{
    None,

    /// <summary>The typed name is not a channel's; nothing was sent, and a joined channel stays joined.</summary>
    BadName,

    /// <summary>The chat host setting is not an address.</summary>
    BadHost,

    /// <summary>The server's name could not be looked up.</summary>
    NotFound,

    Refused,

    /// <summary>Connecting failed for another reason, such as an unreachable network.</summary>
    Failed,

    /// <summary>A connection that stood has broken off or been closed by the server; it is being made again.</summary>
    Lost,

    /// <summary>The server ended the connection with a word of why; it is being made again.</summary>
    Closed,

    /// <summary>The server asked the game to connect again, as it does before it restarts; it is doing so.</summary>
    Moved,

    /// <summary>Someone of the channel removed the game from it; it does not join again until asked.</summary>
    Kicked,

    /// <summary>The server took the game out of the channel; it does not join again until asked.</summary>
    Parted,

    /// <summary>The server refused the login or the channel, such as one that is banned or does not exist.</summary>
    Denied,

    /// <summary>The connection is still being tried, but the channel has not been joined for a while.</summary>
    NoAnswer,
}
