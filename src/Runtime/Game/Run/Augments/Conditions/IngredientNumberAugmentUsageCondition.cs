using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies when the mat holds more than, fewer than or exactly so many ingredients.</summary>
public sealed class IngredientNumberAugmentUsageCondition : Component, IAugmentUsageCondition
{
    public int ingredientThreshold;
    public ComparisonCondition comparisonCondition;

    public int GetNumberOfApplications(IRestaurantSnapshot snapshot) =>
        comparisonCondition.Holds(snapshot.GetCurrentIngredientsOnMat().Count, ingredientThreshold) ? 1 : 0;
}
