using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies for each ingredient that lies between two portions of a certain one.</summary>
public sealed class SandwichBetweenSpecificIngredientsCondition : MarkingCondition
{
    public required Ingredient outerIngredient;

    protected override bool Marks(IReadOnlyList<IIngredient> mat, int position) =>
        At(mat, position - 1) == outerIngredient && At(mat, position + 1) == outerIngredient;
}
