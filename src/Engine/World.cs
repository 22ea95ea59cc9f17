using System.Collections.Concurrent;

namespace Kelmora.Engine;

/// <summary>
/// One running game: its scenes, clock and outside services. A thread has at most one world at a time, which the
/// static facades (<see cref="Clock"/>, <see cref="Input"/>, <see cref="Resources"/>, ...) speak for.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<SceneObject> _doomedObjects = [];
    private readonly List<Component> _doomedComponents = [];
    private readonly SceneDrawer _drawer = new();

    /// <summary>Makes an empty world the calling thread's own, until it is disposed.</summary>
    public World(Platform platform, IReadOnlyList<SceneDefinition> scenes)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs a world; dispose it first.");
        _current = this;
        Platform = platform;
        Scenes = new SceneManager(scenes);
        SynchronizationContext.SetSynchronizationContext(new FrameContext(_posted));
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>False from <see cref="Release"/> until a thread adopts the world.</summary>
    public bool IsHeld { get; private set; } = true;

    public Platform Platform { get; }

    public SceneManager Scenes { get; }

    /// <summary>Draws the scene in every frame; without one, nothing is drawn.</summary>
    public IPainter? Painter { get; set; }

    internal FrameTime Time { get; } = new();

    internal ComponentIndex Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal InputRouter Input { get; } = new();

    internal ResourceCatalog Resources { get; } = new();

    internal Dictionary<object, object?> Locals { get; } = [];

    /// <summary>The first component of the type on an active object, or none.</summary>
    public static T? Find<T>() where T : class => Current.Components.Active<T>() is [var first, ..] ? first : null;

    /// <summary>Like <see cref="Find{T}"/>, for a component that must exist.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is in the loaded scenes.");

    /// <summary>Every component of the type on an active object. The list is live: copy it to change scenes.</summary>
    public static IReadOnlyList<T> FindAll<T>() where T : class => Current.Components.Active<T>();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Scenes.FinishRequests();
        Input.Process(Platform.Input);
        Components.RunStarts();
        Components.RunFrameCalls();
        Routines.ResumeDue();
        RunPosted();
        Components.RunLateCalls();
        if (Painter is { } painter)
            Guard(painter, Draw);
        Routines.ResumeEndOfFrame();
        DestroyDoomed();
    }

    /// <summary>Draws the scene as it stands, changing nothing.</summary>
    public void Draw(IPainter painter) => _drawer.Draw(Scenes, painter);

    /// <summary>Delivers a message from the Android side to the object of that name. Safe on any thread.</summary>
    public void SendMessage(string objectName, string method, string argument = "") => _posted.Enqueue(() =>
    {
        foreach (var receiver in Components.Active<IMessageReceiver>().ToArray())
        {
            if (((Component)receiver).Name == objectName)
                receiver.OnMessage(method, argument);
        }
    });

    /// <summary>
    /// Lets the calling thread go of the world, so that another can <see cref="Adopt"/> it: a world can be filled on
    /// one thread while another opens the window that it will run in.
    /// </summary>
    public void Release()
    {
        if (_current != this)
            throw new InvalidOperationException("Only the thread that runs a world can release it.");
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
        IsHeld = false;
    }

    /// <summary>Makes a released world the calling thread's own.</summary>
    public void Adopt()
    {
        if (IsHeld)
            throw new InvalidOperationException("The world is still run by another thread; it must release it first.");
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs a world; dispose it first.");
        _current = this;
        IsHeld = true;
        _outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new FrameContext(_posted));
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        Scenes.UnloadEverything();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    /// <summary>Calls into game code; a failure is logged with its stack and the frame goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    internal void DestroyAtFrameEnd(SceneObject doomed) => _doomedObjects.Add(doomed);

    internal void DestroyAtFrameEnd(Component doomed) => _doomedComponents.Add(doomed);

    private void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard(action, static call => call());
    }

    private void DestroyDoomed()
    {
        // By index: a dying component may doom more.
        for (var i = 0; i < _doomedObjects.Count; i++)
            _doomedObjects[i].DestroyNow();
        _doomedObjects.Clear();
        for (var i = 0; i < _doomedComponents.Count; i++)
            _doomedComponents[i].Object.RemoveNow(_doomedComponents[i]);
        _doomedComponents.Clear();
    }

    /// <summary>Brings the continuations of async methods back to the frame loop.</summary>
    private sealed class FrameContext(ConcurrentQueue<Action> posted) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));
    }
}
