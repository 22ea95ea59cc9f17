/*
 * Maps paths to assets that are made at their first load and shared afterwards, and keeps each
 * folder listing until the next Add.
 */
namespace Kelmora.Engine;

/// <summary>The state behind <see cref="Resources"/>.</summary>
internal sealed class ResourceCatalog
{
    private readonly OrderedDictionary<string, Lazy<object>> _assets = [];
    private readonly Dictionary<(string Folder, Type Type), object> _listings = [];

    public void Add(string path, Func<object> make)
    {
        _assets[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);
        _listings.Clear();
    }

    /// <summary>
    /// A stored scene object or component also answers for what it carries; an unknown path or an
    /// unsuitable type gives null.
    /// </summary>
    public T? Load<T>(string path) where T : class => _assets.GetValueOrDefault(path)?.Value switch
    {
        T asset => asset,
        SceneObject template => template.Find<T>(),
        Component component => component.Object as T ?? component.Find<T>(),
        _ => null,
    };

    public T[] LoadAll<T>(string folder) where T : class
    {
        // "cards" is searched as "cards/", which leaves out "cardsets/x". Callers share the cached
        // array, so they must not change it.
        if (!_listings.TryGetValue((folder, typeof(T)), out var listing))
            _listings[(folder, typeof(T))] = listing = List<T>(folder.TrimEnd('/') + '/');
        return (T[])listing;
    }

    private T[] List<T>(string prefix) where T : class =>
        [.. _assets.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
}
