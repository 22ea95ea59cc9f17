/*
 * Wraps the optional dish in an array built once, which is empty for null.
 */
namespace Kelmora.Runtime.Game.Run.Augments.RecipeUpgrades;

/// <summary>Unlocks one dish, or none.</summary>
public sealed class RecipeUpgrade(IDish? toUnlock = null) : IRecipeUpgrade
{
    private readonly IDish[] _toUnlock = toUnlock is null ? [] : [toUnlock];

    public IDish[] GetRecipeDelta() => _toUnlock;
}
