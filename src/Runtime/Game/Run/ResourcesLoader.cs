using Kelmora.Engine;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run;

/// <summary>Turns the ids of stored documents back into assets; an unknown id gives null.</summary>
public static class ResourcesLoader
{
    public static Augment? LoadAugmentFromName(string name) => Load<Augment>("Augments/" + name);

    public static ScriptableRecipe? LoadDishFromName(string name) => Load<ScriptableRecipe>("Dishes/" + name);

    public static Ingredient? LoadIngredientFromName(string name) => Load<Ingredient>("Ingredients/" + name);

    private static T? Load<T>(string path) where T : class
    {
        Log.Info(path);
        return Resources.Load<T>(path);
    }
}
