using Kelmora.Runtime.Game.Play.Dishes;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions.DishFilters;

/// <summary>Narrows the dishes that a <see cref="NumberOfDishesUsageCondition"/> counts.</summary>
public interface INumberOfDishesFilter
{
    bool Keeps(FoodServing serving);

    FoodServing[] Filter(FoodServing[] toFilter) => Array.FindAll(toFilter, Keeps);
}
