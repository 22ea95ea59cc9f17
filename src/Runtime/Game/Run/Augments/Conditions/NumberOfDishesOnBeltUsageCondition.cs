using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies when the belts carry more than, fewer than or exactly so many dishes.</summary>
public sealed class NumberOfDishesOnBeltUsageCondition : Component, IAugmentUsageCondition
{
    /// <summary>When set, only this dish is counted.</summary>
    public RecipeDish? specificDish;
    public ComparisonCondition comparisonCondition;
    public int threshold;

    public int GetNumberOfApplications(IRestaurantSnapshot snapshot) =>
        comparisonCondition.Holds(Count(snapshot), threshold) ? 1 : 0;

    private int Count(IRestaurantSnapshot snapshot)
    {
        var servings = snapshot.GetServingsOnBelt();
        if (specificDish is null)
            return servings.Count;
        var count = 0;
        for (var i = 0; i < servings.Count; i++)
        {
            if (servings[i].Dish == specificDish)
                count++;
        }
        return count;
    }
}
