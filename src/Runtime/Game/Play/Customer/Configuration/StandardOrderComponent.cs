namespace Kelmora.Runtime.Game.Play.Customer.Configuration;

/// <summary>
/// Draws from the run's recipes, leaning towards what is already on the belts and what has sold dear, and away
/// from what others are waiting for.
/// </summary>
public sealed class StandardOrderComponent : Component, IOrderComponent
{
    private const int BaseToken = 5;

    public IReadOnlyList<IDish> GetOrder(Restaurant restaurant)
    {
        var run = RunData.ActiveData;
        var recipes = restaurant.GetRecipes();
        var size = run.GetRandomServingCountForNewOrder(restaurant.CurrentSnapshot);
        var ready = restaurant.Servings;
        var byValue = recipes.OrderBy(run.GetMaxPaidForFood).ToList();
        var awaited = restaurant.Customers.SelectMany(customer => customer.CustomerOrder.GetFoods()).ToList();

        var pool = recipes.SelectMany(dish => Enumerable.Repeat(dish, Math.Max(0, Tokens(dish))));
        return [.. EnumerableExtensions.Shuffle(pool).Take(size)];

        int Tokens(IDish dish) => BaseToken
            + ready.Count(serving => serving.Dish == dish)
            + byValue.IndexOf(dish)
            - awaited.Count(other => other == dish);
    }

    public bool CanBePatched() => true;
}
