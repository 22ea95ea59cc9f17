namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>The two halves of what a serving sells for.</summary>
public enum PriceOrMultiplier
{
    Price,
    Multiplier,
}
