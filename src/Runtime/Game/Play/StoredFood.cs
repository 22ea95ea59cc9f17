namespace Kelmora.Runtime.Game.Play;

/// <summary>Looks up the food that a stored run names, and warns about names that the game does not know.</summary>
internal static class StoredFood
{
    public static IDish? FindDish(string name) => OrWarn<IDish>(ResourcesLoader.LoadDishFromName(name), "dish", name);

    public static IIngredient[] FindIngredients(IEnumerable<string> names) =>
    [
        .. names
            .Select(name => OrWarn<IIngredient>(ResourcesLoader.LoadIngredientFromName(name), "ingredient", name))
            .OfType<IIngredient>(),
    ];

    private static T? OrWarn<T>(T? found, string kind, string name) where T : class
    {
        if (found is null)
            Log.Warning($"The stored {kind} '{StoredName(name)}' is unknown and is dropped.");
        return found;
    }

    /// <summary>A name as a damaged store may hold it, short enough that one cannot push the log's older lines out.</summary>
    public static string StoredName(string name) => LogText.Clipped(name, LongestLoggedName);

    private const int LongestLoggedName = 80;
}
