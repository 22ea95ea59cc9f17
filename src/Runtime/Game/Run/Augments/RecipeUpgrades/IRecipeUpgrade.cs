namespace Kelmora.Runtime.Game.Run.Augments.RecipeUpgrades;

/// <summary>An augment's effect on the menu.</summary>
public interface IRecipeUpgrade
{
    /// <summary>The dishes it unlocks.</summary>
    IDish[] GetRecipeDelta();
}
