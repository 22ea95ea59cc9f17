namespace Kelmora.Engine;

/// <summary>
/// A node of the scene tree: a name, a place, children and components. A new object is dormant; it comes to life
/// when it is put under a living parent or into a scene, so a whole tree can be wired up first.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    public string Name { get; set; } = name;

    /// <summary>The parent; the top-level objects of a scene hang under its <see cref="Scene.Root"/>.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. Switching it off also takes everything below it out of play.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;
            _isActive = value;
            Parent?.ForgetLookupsOf(this);
            UpdateLife();
        }
    }

    /// <summary>Active, under active parents, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True once the destruction has been carried out, at the end of the frame that asked for it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment destruction is asked for.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Added to the parent's. Higher totals are drawn later and tapped first; ties go by tree order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the opacity of everything drawn on and below this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Builds another tree like this one; set on templates and on their copies.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    private bool IsSceneRoot { get; init; }

    /// <summary>Makes a living, empty object under a parent, or at the top of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.SetParent(parent ?? World.Current.Scenes.Active.Root);
        return created;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        ForgetLookupsOf(component);
        if (IsActiveInScene)
        {
            World.Current.Components.Add(component);
            component.EnsureCreated();
            component.UpdateRunning();
        }
        return component;
    }

    /// <summary>Moves the object to the end of the parent's children.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.ForgetLookupsOf(this);
        if (keepWorldPosition)
            Position = position;
        UpdateLife();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { _children: var siblings } parent)
            return;
        index = Math.Clamp(index, 0, siblings.Count - 1);
        if (siblings[index] == this)
            return;
        siblings.Remove(this);
        siblings.Insert(index, this);
        parent.ForgetLookupsOf(this);
    }

    /// <summary>The child of that name, active or not; "a/b" goes down two levels.</summary>
    public SceneObject? FindChild(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
            found = found?._children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>Removes the object and all below it at the end of the frame; lookups find it until then.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        World.Current.DestroyAtFrameEnd(this);
    }

    /// <summary>Removes the object and all below it at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        FinishDestruction();
        Detach();
    }

    public override string ToString() => Name;

    internal static SceneObject NewSceneRoot(string name) => new(name) { IsSceneRoot = true, IsActiveInScene = true };

    internal void RemoveNow(Component component)
    {
        if (component.IsDestroyed)
            return;
        if (component.IsListed)
            World.Current.Components.Remove(component);
        component.UpdateRunning();
        _components.Remove(component);
        ForgetLookupsOf(component);
        component.FinishDestruction();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.ForgetLookupsOf(this);
        Parent = null;
    }

    private void FinishDestruction()
    {
        IsDoomed = IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.FinishDestruction();
        foreach (var child in _children.ToArray())
            child.FinishDestruction();
    }

    private void UpdateLife()
    {
        var alive = _isActive && (IsSceneRoot || Parent is { IsActiveInScene: true });
        if (alive == IsActiveInScene)
            return;

        // The whole tree is switched before any component is called, so that each finds the others.
        var switched = new List<Component>();
        Switch(alive, World.Current.Components, switched);
        foreach (var component in switched)
            component.EnsureCreated();
        foreach (var component in switched)
            component.UpdateRunning();
    }

    private void Switch(bool alive, ComponentIndex index, List<Component> switched)
    {
        IsActiveInScene = alive;
        foreach (var component in _components)
        {
            if (alive)
                index.Add(component);
            else
                index.Remove(component);
            switched.Add(component);
        }
        foreach (var child in _children)
        {
            if (child._isActive)
                child.Switch(alive, index, switched);
        }
    }
}
