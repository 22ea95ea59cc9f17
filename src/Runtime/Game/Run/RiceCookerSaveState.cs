namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored rice cooker.</summary>
public sealed class RiceCookerSaveState
{
    /// <summary>The progress of the batch, from 0 to 1; 0 when idle.</summary>
    public float timer;
}
