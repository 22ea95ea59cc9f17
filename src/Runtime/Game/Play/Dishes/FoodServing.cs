namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>One made dish as data. The extra dishes of a roll share one.</summary>
public sealed class FoodServing(IDish dish, IReadOnlyList<IIngredient> usedIngredients)
{
    /// <summary>Whole money units; 0 until priced.</summary>
    public int Price;

    public IDish Dish { get; } = dish;

    /// <summary>In placing order.</summary>
    public IReadOnlyList<IIngredient> UsedIngredients { get; } = usedIngredients;

    /// <summary>The stored serving at its stored price; none when its dish is unknown.</summary>
    public static FoodServing? Restore(FoodServingSaveState saveState) =>
        StoredFood.FindDish(saveState.dishName) is { } dish
            ? new FoodServing(dish, StoredFood.FindIngredients(saveState.ingredients)) { Price = saveState.price }
            : null;

    public void CalculatePrice(RunData runData, IRestaurantSnapshot snapshot) =>
        Price = runData.GetFoodServingPrice(this, snapshot);
}
