namespace Kelmora.Engine;

/// <summary>
/// A piece of behaviour or appearance on a <see cref="SceneObject"/>. The engine calls the lifecycle methods while
/// the object is active in a loaded scene; a component on a template or on a tree still being built gets no calls.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _created;

    public SceneObject Object
    {
        get => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set => _object = value;
    }

    /// <summary>The name of the object.</summary>
    public string Name => Object.Name;

    /// <summary>True once the destruction has been carried out, at the end of the frame that asked for it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component is still found by lookups, but is not called, drawn or tapped.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsListed)
                UpdateRunning();
        }
    }

    /// <summary>Enabled, on an active object of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>On an active object of a loaded scene, and therefore in the world's index.</summary>
    internal bool IsListed { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>A routine lives only as long as this stays what it was when the routine started.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Object.Find<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindInChildren{T}"/>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        Object.FindInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.AllInChildren{T}"/>
    public T[] AllInChildren<T>(bool includeInactive = false) where T : class =>
        Object.AllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.AllOnChildren{T}"/>
    public T[] AllOnChildren<T>() where T : class => Object.AllOnChildren<T>();

    /// <summary>
    /// Runs the routine up to its first wait at once, and the rest from the frame loop. It ends early when this
    /// component is destroyed, its object is deactivated, or <see cref="StopRoutines"/> is called.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls the action after <paramref name="delay"/> and then at every interval, in scaled time.</summary>
    public Routine Repeat(float delay, float interval, Action action)
    {
        return StartRoutine(Loop());

        IEnumerable<Wait> Loop()
        {
            for (var wait = delay; ; wait = interval)
            {
                yield return Wait.Seconds(wait);
                World.Guard(action, static call => call());
            }
        }
    }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtFrameEnd(this);

    public override string ToString() => $"{_object?.Name} ({GetType().Name})";

    internal void EnsureCreated()
    {
        if (_created || !IsListed)
            return;
        _created = true;
        World.Guard(this, static component => component.OnCreate());
    }

    internal void UpdateRunning()
    {
        var shouldRun = IsListed && _enabled && _created;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Components.StartSoon(this);
            World.Guard(this, static component => component.OnEnable());
        }
        else
        {
            World.Guard(this, static component => component.OnDisable());
        }
    }

    internal void FinishDestruction()
    {
        IsDestroyed = true;
        if (_created)
            World.Guard(this, static component => component.OnDestroy());
    }

    internal void CallStart() => OnStart();

    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();

    /// <summary>Once, when the object first becomes active in a loaded scene; its whole tree is in place.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component begins to run, after the tree's <see cref="OnCreate"/> calls.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame, whatever the time scale.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after the routines and just before drawing: for animation and layout.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
