namespace Kelmora.Runtime.Game.Run.Augments.Limits;

/// <summary>Wants room on the menu.</summary>
public sealed class RecipeLimit : AugmentLimitComponent
{
    public override bool IsObtainable(RunData runData) => !runData.AreRecipesMaxed();
}
