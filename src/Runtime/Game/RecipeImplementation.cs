namespace Kelmora.Runtime.Game;

/// <summary>Decides whether ingredients make a dish: the same portions, laid in any order.</summary>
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
            if (ingredients.CountOf(recipe[i]) != recipe.CountOf(recipe[i]))
                return false;
        }
        return true;
    }
}
