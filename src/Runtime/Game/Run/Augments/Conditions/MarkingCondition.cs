/*
 * Derives both answers of a usage condition from the single test Marks, so the count and the
 * highlighted slots agree unless a subclass overrides the count, as
 * SpecificIngredientUsageCondition does to cap it at 1.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>A condition that picks out ingredients on the mat, and applies once for each.</summary>
public abstract class MarkingCondition : Component, IAugmentUsageCondition
{
    public virtual int GetNumberOfApplications(IRestaurantSnapshot snapshot)
    {
        var mat = snapshot.GetCurrentIngredientsOnMat();
        var count = 0;
        for (var position = 0; position < mat.Count; position++)
        {
            if (Marks(mat, position))
                count++;
        }
        return count;
    }

    public int[] GetSlotFeedback(IReadOnlyList<IIngredient> usedIngredients) =>
        [.. Enumerable.Range(0, usedIngredients.Count).Where(position => Marks(usedIngredients, position))];

    /// <summary>
    /// Called with positions inside the mat only, so an override may index mat[position] directly,
    /// but a neighbour can lie past an end and must be read through At.
    /// </summary>
    protected abstract bool Marks(IReadOnlyList<IIngredient> mat, int position);

    /// <summary>Null beyond either end.</summary>
    protected static IIngredient? At(IReadOnlyList<IIngredient> mat, int position) =>
        position >= 0 && position < mat.Count ? mat[position] : null;
}
