namespace Kelmora.Design;

/// <summary>The measures that the floor's pieces share with the backdrop, in design pixels from the top left.</summary>
public static class FloorPlan
{
    /// <summary>The counter's back edge, where the customers sit.</summary>
    public const float CounterY = 505;

    /// <summary>Where a boss stands while the battle lasts.</summary>
    public const float BossCornerX = 158;

    /// <summary>Far enough beyond either side that the widest figure is out of sight.</summary>
    public const float Wings = 200;
}
