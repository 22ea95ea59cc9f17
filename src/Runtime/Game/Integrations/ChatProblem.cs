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

    /// <summary>A connection that stood has broken off or been closed by the server.</summary>
    Lost,

    /// <summary>The connection is still being tried, but the channel has not been joined for a while.</summary>
    NoAnswer,
}
