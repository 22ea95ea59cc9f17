namespace Kelmora.Runtime.Game.Run.Augments.RecipeUpgrades;

/// <summary>Unlocks one dish, or none.</summary>
public sealed class RecipeUpgrade(IDish? toUnlock = null) : IRecipeUpgrade
{
    public IDish[] GetRecipeDelta() => toUnlock is null ? [] : [toUnlock];
}
