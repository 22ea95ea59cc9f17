/*
 * Counts the belt's servings that pass the filters on the same object, then holds the result
 * between the two ends of the range.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Dishes;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments.Conditions.DishFilters;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;
using Kelmora.Runtime.Util.Serialized;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies once for each dish on the belts that passes the filters beside it, within a range.</summary>
public sealed class NumberOfDishesUsageCondition : Component, IAugmentUsageCondition
{
    public MinMax range;

    private INumberOfDishesFilter[] Filters => field ??= [.. Object.All<INumberOfDishesFilter>()];

    public int GetNumberOfApplications(IRestaurantSnapshot snapshot)
    {
        var servings = snapshot.GetServingsOnBelt();
        var count = 0;
        // Stopping at the maximum is what caps the result: with a maximum of 5, eight matching
        // dishes give 5.
        for (var i = 0; i < servings.Count && count < range.max; i++)
        {
            if (PassesFilters(servings[i]))
                count++;
        }
        // The minimum is a floor and not a requirement: with a minimum of 2, an empty belt still
        // gives 2.
        return Math.Max(count, range.min);
    }

    private bool PassesFilters(FoodServing serving)
    {
        // A serving must pass every filter, and with no filters each serving counts.
        foreach (var filter in Filters)
        {
            if (!filter.Keeps(serving))
                return false;
        }
        return true;
    }
}
