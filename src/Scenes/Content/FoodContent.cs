/*
 * Builds ingredients and dishes from their content files, and gives other readers the As...
 * methods that turn a name in a file into the asset already added under it. A dish's "kind" picks
 * its reader from DishKinds. Recipes call AsIngredient while they are read, so ingredients must be
 * in Resources before dishes.
 */
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Design;

/// <summary>Reads ingredients and dishes.</summary>
internal static class FoodContent
{
    /// <summary>
    /// A recipe may leave out "ingredients", which gives an empty list, and its three flags, which
    /// have defaults; its name and picture are required.
    /// </summary>
    private static readonly Dictionary<string, Func<ContentValue, ScriptableRecipe>> DishKinds = new()
    {
        ["Recipe"] = file => new RecipeDish
        {
            Name = file.AssetName,
            displayName2 = file["displayName"].Text(),
            dishIcon = file["picture"].Picture(),
            ingredients = [.. file["ingredients"].Items().Select(AsIngredient)],
            isPoop = file["isPoop"].Flag(otherwise: false),
            unlockable = file["unlockable"].Flag(otherwise: true),
            canBeASubstitute = file["canBeASubstitute"].Flag(otherwise: true),
        },
        ["Juice"] = file => new JuiceDish
        {
            Name = file.AssetName,
            displayName2 = file["displayName"].Text(),
            dishSprite = file["picture"].Picture(),
        },
    };

    public static Ingredient ReadIngredient(ContentValue file) => new()
    {
        Name = file.AssetName,
        displayName2 = file["displayName"].Text(),
        cost = file["cost"].Whole(),
        factor = file["factor"].Whole(),
        isUpgradable = file["isUpgradable"].Flag(),
        containerPicture = file["containerPicture"].Picture(),
        sushiMatPicture = file["sushiMatPicture"].Picture(),
    };

    /// <summary>
    /// Gives null for an unknown kind, after noting the mistake.
    /// </summary>
    public static ScriptableRecipe? ReadDish(ContentValue file) => file.OneOf(DishKinds);

    public static Ingredient AsIngredient(this ContentValue name) => name.Reference<Ingredient>("Ingredients");

    public static ScriptableRecipe AsDish(this ContentValue name) => name.Reference<ScriptableRecipe>("Dishes");

    public static RecipeDish AsRecipeDish(this ContentValue name) => name.Reference<RecipeDish>("Dishes");
}
