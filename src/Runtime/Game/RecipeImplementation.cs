using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game;

/// <summary>Decides whether ingredients make a dish: the same portions, laid in any order.</summary>
/// <remarks>
/// Both lists are put in order of name value, keeping the given order among equal values, and must then hold the same
/// asset at every place. Two ingredients whose names have the same value therefore have to be laid in the recipe's
/// order. Nothing is allocated: the mat's hint asks this of every recipe on every frame.
/// </remarks>
public static class RecipeImplementation
{
    public static bool AreIngredientsCorrect(IReadOnlyList<IIngredient> ingredients, IDish dish) =>
        AreIngredientsCorrect(ingredients, dish.GetIngredients());

    public static bool AreIngredientsCorrect(IReadOnlyList<IIngredient> ingredients, IReadOnlyList<IIngredient> recipe)
    {
        if (ingredients.Count != recipe.Count)
            return false;
        for (var i = 0; i < recipe.Count; i++)
        {
            if (AtPlace(ingredients, PlaceOf(recipe, i)) != recipe[i])
                return false;
        }
        return true;
    }

    /// <summary>Where the ingredient at an index stands once the list is sorted stably by name value.</summary>
    private static int PlaceOf(IReadOnlyList<IIngredient> list, int index)
    {
        var value = NameValueOf(list[index]);
        var place = 0;
        for (var j = 0; j < list.Count; j++)
        {
            var other = NameValueOf(list[j]);
            if (other < value || (other == value && j < index))
                place++;
        }
        return place;
    }

    private static IIngredient? AtPlace(IReadOnlyList<IIngredient> list, int place)
    {
        for (var j = 0; j < list.Count; j++)
        {
            if (PlaceOf(list, j) == place)
                return list[j];
        }
        return null;
    }

    // Only ingredient assets are laid on the mat; anything else sorts first.
    private static int NameValueOf(IIngredient ingredient) => (ingredient as Ingredient)?.GetNameAsValue() ?? 0;
}
