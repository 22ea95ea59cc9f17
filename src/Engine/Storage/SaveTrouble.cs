namespace Kelmora.Engine;

/// <summary>Why what is played is not being kept, for the player to be told.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The data folder, or a file in it, may not be written.</summary>
    ReadOnly,

    DiskFull,

    /// <summary>A folder stands where one of the store's files belongs.</summary>
    PathBlocked,

    /// <summary>Neither the store nor the copy before it can be read, so that writing would lose them.</summary>
    Unreadable,
}
