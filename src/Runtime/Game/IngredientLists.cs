namespace Kelmora.Runtime.Game;

/// <summary>Searches of ingredient lists that leave no garbage, for the code that runs every frame.</summary>
public static class IngredientLists
{
    public static int CountOf(this IReadOnlyList<IIngredient> ingredients, IIngredient wanted)
    {
        var count = 0;
        for (var i = 0; i < ingredients.Count; i++)
        {
            if (ingredients[i] == wanted)
                count++;
        }
        return count;
    }

    public static bool Holds(this IReadOnlyList<IIngredient> ingredients, IIngredient wanted) =>
        ingredients.CountOf(wanted) > 0;
}
