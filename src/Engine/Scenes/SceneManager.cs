namespace Kelmora.Engine;

/// <summary>
/// Loads and unloads scenes. Requests are carried out at the start of the next frame, in the order asked.
/// </summary>
public sealed class SceneManager
{
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly Scene _kept = new("Kept", -1);
    private readonly List<Scene> _loaded;
    private readonly Queue<(Action Work, TaskCompletionSource Done)> _requests = new();
    private readonly List<int> _arriving = [];

    internal SceneManager(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        _loaded = [_kept];
        Active = _kept;
    }

    /// <summary>The scene that receives new objects without a parent.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public Scene? Find(int index) => _loaded.Find(scene => scene.Index == index);

    public bool IsLoaded(int index) => Find(index) is not null;

    /// <summary>Whether a scene of that name can be loaded at all.</summary>
    public bool Exists(string name) => _definitions.Any(definition => definition.Name == name);

    /// <summary>
    /// Adds a scene to those loaded. The task faults when there is no such scene or it cannot be built.
    /// </summary>
    public Task LoadAdditive(int index)
    {
        _arriving.Add(index);
        return Request(() =>
        {
            _arriving.Remove(index);
            Load(index, single: false);
        });
    }

    /// <summary>Unloads a scene that is loaded or on its way; otherwise it is done at once.</summary>
    public Task Unload(int index) => IsLoaded(index) || _arriving.Contains(index)
        ? Request(() => Remove(Find(index)))
        : Task.CompletedTask;

    /// <summary>Replaces all loaded scenes. When there is no such scene, that is logged and they stay.</summary>
    public void LoadSingle(int index) => Request(() => Load(index, single: true));

    /// <inheritdoc cref="LoadSingle(int)"/>
    public void LoadSingle(string name) => Request(() => Load(IndexOf(name), single: true));

    /// <summary>Takes an object out of its scene, so that it lives as long as the world.</summary>
    public void KeepAcrossLoads(SceneObject kept) => kept.SetParent(_kept.Root, keepWorldPosition: true);

    internal void FinishRequests()
    {
        for (var left = _requests.Count; left > 0; left--)
        {
            var (work, done) = _requests.Dequeue();
            try
            {
                work();
            }
            catch (Exception failure)
            {
                Log.Error(failure);
                done.SetException(failure);
            }
            done.TrySetResult();
        }
    }

    internal void UnloadEverything()
    {
        while (_loaded.Count > 0)
            Remove(_loaded[^1]);
    }

    private Task Request(Action work)
    {
        var done = new TaskCompletionSource();
        _requests.Enqueue((work, done));
        return done.Task;
    }

    private int IndexOf(string name)
    {
        for (var index = 0; index < _definitions.Count; index++)
        {
            if (_definitions[index].Name == name)
                return index;
        }
        throw new ArgumentException($"There is no scene named '{name}'.");
    }

    private void Load(int index, bool single)
    {
        var definition = _definitions.ElementAtOrDefault(index)
            ?? throw new ArgumentException($"There is no scene with index {index}.");
        var tree = definition.Build();
        while (single && _loaded.Count > 1)
            Remove(_loaded[^1]);
        var scene = new Scene(definition.Name, index);
        _loaded.Add(scene);
        if (Active == _kept)
            Active = scene;
        tree.SetParent(scene.Root);
    }

    private void Remove(Scene? scene)
    {
        if (scene is null)
            return;
        _loaded.Remove(scene);
        if (Active == scene)
            Active = _loaded.Count > 1 ? _loaded[1] : _kept;
        scene.Root.DestroyNow();
    }
}
