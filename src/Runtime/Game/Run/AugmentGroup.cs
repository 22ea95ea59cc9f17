namespace Kelmora.Runtime.Game.Run;

/// <summary>Picks an augment's card, and caps how many different ones of a kind a run may hold.</summary>
public enum AugmentGroup
{
    Restaurant,
    Recipe,
    Pink,
    Rare,
    Ingredient,
    Cyan,
    Special,
}
