/*
 * Takes the length of the mat's list as the answer, so duplicates count separately and an empty
 * mat gives 0.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies once for each ingredient on the mat.</summary>
public sealed class IngredientAmountUsageCondition : Component, IAugmentUsageCondition
{
    public int GetNumberOfApplications(IRestaurantSnapshot snapshot) => snapshot.GetCurrentIngredientsOnMat().Count;
}
