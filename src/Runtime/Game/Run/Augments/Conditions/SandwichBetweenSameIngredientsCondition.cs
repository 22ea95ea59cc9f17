/*
 * Marks a position whose two neighbours exist and are equal, so A, B, A marks the middle one,
 * while the ends of the mat never qualify.
 */
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies for each ingredient whose two neighbours are alike.</summary>
public sealed class SandwichBetweenSameIngredientsCondition : MarkingCondition
{
    public bool middleIngredientNeedsToMatch;
    /// <summary>
    /// Compared only when middleIngredientNeedsToMatch is set.
    /// </summary>
    public Ingredient? middleIngredient;

    protected override bool Marks(IReadOnlyList<IIngredient> mat, int position) =>
        At(mat, position - 1) is { } left
        && At(mat, position + 1) == left
        && (!middleIngredientNeedsToMatch || mat[position] == middleIngredient);
}
