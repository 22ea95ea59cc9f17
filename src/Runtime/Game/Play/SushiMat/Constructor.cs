namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>What lies on the mat, and the serving that it would make.</summary>
public sealed class Constructor(int ingredientSpots)
{
    private IIngredient[] _currentIngredients = [];
    private readonly int _maxSlots = ingredientSpots;

    public static RecipeDish Poop => Resources.Require<RecipeDish>("Dishes/Poop");

    /// <summary>In placing order. Every change makes a new list, so this one can be kept.</summary>
    public IReadOnlyList<IIngredient> CurrentIngredients => _currentIngredients;

    public IReadOnlyList<IIngredient> GetPaddedSlots => GetAllSlots();
    public bool IsFull => _currentIngredients.Length >= _maxSlots;

    public bool AddFoodToConstruction(IIngredient ingredient)
    {
        if (IsFull)
            return false;
        _currentIngredients = [.. _currentIngredients, ingredient];
        return true;
    }

    public IIngredient? RemoveLastIngredient()
    {
        if (_currentIngredients is not [.. var rest, var last])
            return null;
        _currentIngredients = rest;
        return last;
    }

    public void Clear() => _currentIngredients = [];

    public bool HasIngredients() => _currentIngredients.Length > 0;

    /// <summary>The placed ingredients, then an empty one for each free slot.</summary>
    public IReadOnlyList<IIngredient> GetAllSlots() =>
        [.. _currentIngredients, .. Enumerable.Range(0, _maxSlots - _currentIngredients.Length).Select(_ => new EmptyIngredient())];

    public bool IsDishConstructable(IDish recipe) => recipe.IngredientsAreReady(_currentIngredients);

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
                var names = string.Join(' ', _currentIngredients.Select(ingredient => ingredient.GetName()));
                Log.Info($"Constructed serving {recipe.GetDishName()} with ingredients {names}");
            }
            return new FoodServing(recipe, _currentIngredients);
        }
        var poop = new FoodServing(Poop, _currentIngredients);
        poop.CalculatePrice(run, restaurant.CurrentSnapshot);
        return poop;
    }
}
