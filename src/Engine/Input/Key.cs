namespace Kelmora.Engine;

/// <summary>The keys that the game listens to, typed text aside.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    F12,
}
