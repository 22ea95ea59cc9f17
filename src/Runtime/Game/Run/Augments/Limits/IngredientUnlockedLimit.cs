using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.Limits;

/// <summary>Wants a recipe of the run to use an ingredient, or, when not positive, none to.</summary>
public sealed class IngredientUnlockedLimit : AugmentLimitComponent
{
    public required Ingredient ingredient;
    public bool positive = true;

    public override bool IsObtainable(RunData runData) =>
        runData.GetAvailableIngredients().Holds(ingredient) == positive;
}
