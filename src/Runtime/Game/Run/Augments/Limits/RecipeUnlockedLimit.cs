using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.Limits;

/// <summary>Wants a certain dish on the menu.</summary>
public sealed class RecipeUnlockedLimit : AugmentLimitComponent
{
    public required ScriptableRecipe needsToBeUnlocked;

    public override bool IsObtainable(RunData runData) => runData.GetRecipes().Contains(needsToBeUnlocked);
}
