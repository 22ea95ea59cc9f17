namespace Kelmora.Runtime.Game.Play.Customer.Configuration;

/// <summary>Orders as much as anybody, but only from a list of favourites.</summary>
public sealed class LimitedDishesOrderComponent : Component, IOrderComponent
{
    public required ScriptableRecipe[] included;

    public IReadOnlyList<IDish> GetOrder(Restaurant restaurant)
    {
        var size = RunData.ActiveData.GetRandomServingCountForNewOrder(restaurant.CurrentSnapshot);
        return [.. Enumerable.Range(0, Math.Max(0, size)).Select(_ => included.PickRandom())];
    }

    public bool CanBePatched() => false;
}
