/*
 * Marks at most the final position of the mat, so the inherited count is 1 or 0, and 0 for an
 * empty mat.
 */
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies when a certain ingredient was placed last.</summary>
public sealed class LastIngredientAugmentUsageCondition : MarkingCondition
{
    public required Ingredient lastIngredient;

    protected override bool Marks(IReadOnlyList<IIngredient> mat, int position) =>
        position == mat.Count - 1 && mat[position] == lastIngredient;
}
