namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>What lies on the mat, and the serving that it would make.</summary>
public sealed class Constructor(int ingredientSpots)
{
    private IIngredient[] _placed = [];

    public static RecipeDish Poop => Resources.Require<RecipeDish>("Dishes/Poop");

    /// <summary>In placing order. Every change makes a new list, so this one can be kept.</summary>
    public IReadOnlyList<IIngredient> CurrentIngredients => _placed;

    public IReadOnlyList<IIngredient> GetPaddedSlots => GetAllSlots();
    public bool IsFull => _placed.Length >= ingredientSpots;

    public bool AddFoodToConstruction(IIngredient ingredient)
    {
        if (IsFull)
            return false;
        _placed = [.. _placed, ingredient];
        return true;
    }

    public IIngredient? RemoveLastIngredient()
    {
        if (_placed is not [.. var rest, var last])
            return null;
        _placed = rest;
        return last;
    }

    public void Clear() => _placed = [];

    public bool HasIngredients() => _placed.Length > 0;

    /// <summary>The placed ingredients, then an empty one for each free slot.</summary>
    public IReadOnlyList<IIngredient> GetAllSlots() =>
        [.. _placed, .. Enumerable.Range(0, ingredientSpots - _placed.Length).Select(_ => new EmptyIngredient())];

    public bool IsDishConstructable(IDish recipe) => recipe.IngredientsAreReady(_placed);

    /// <summary>The first recipe that matches, not yet priced; or else poop, priced.</summary>
    public FoodServing Construct(Restaurant restaurant)
    {
        var run = RunData.ActiveData;
        var recipes = run.GetRecipes();
        for (var i = 0; i < recipes.Count; i++)
        {
            if (recipes[i] is not RecipeDish recipe || !IsDishConstructable(recipe))
                continue;
            if (Log.KeepsInfo)
            {
                var names = string.Join(' ', _placed.Select(ingredient => ingredient.GetName()));
                Log.Info($"Constructed serving {recipe.GetDishName()} with ingredients {names}");
            }
            return new FoodServing(recipe, _placed);
        }
        var poop = new FoodServing(Poop, _placed);
        poop.CalculatePrice(run, restaurant.CurrentSnapshot);
        return poop;
    }
}
