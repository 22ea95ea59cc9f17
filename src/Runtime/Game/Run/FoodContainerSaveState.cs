namespace Kelmora.Runtime.Game.Run;

/// <summary>A stored food container.</summary>
public sealed class FoodContainerSaveState
{
    public string ingredient = "";
    public int amount;

    /// <summary>The progress of a refill; exactly 0 when none is on its way.</summary>
    public float currentTimer;
}
