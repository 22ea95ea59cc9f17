namespace Kelmora.Engine;

/// <summary>
/// The world's content by path, such as "Dishes/Poop". Asking a template for a component type gives the component
/// on its top object.
/// </summary>
public static class Resources
{
    public static void Add(string path, object asset) => AddLazy(path, () => asset);

    /// <summary>Registers an asset that is made when it is first asked for.</summary>
    public static void AddLazy(string path, Func<object> make) => World.Current.Resources.Add(path, make);

    /// <summary>The asset at the path, or none.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Resources.Load<T>(path);

    /// <summary>The asset at the path, which must exist.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>The assets of a type in a folder and below, in the order they were added. Do not write to it.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => World.Current.Resources.LoadAll<T>(folder);
}
