/*
 * Keeps the listed components in three forms: a set of them all, one list for each type that has
 * been asked for, and two call lists for those that override the frame methods. SceneObject adds
 * and removes components as they enter and leave active trees. The type lists follow at once,
 * while a call list drops a leaver only on its next run, going by IsListed. Components queued
 * through StartSoon are started by RunStarts, and the call lists pass over a component until it
 * has started.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmora.Engine;

/// <summary>The components on active objects: who is called in a frame, and who answers a lookup by type.</summary>
internal sealed class ComponentIndex
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Late)> Overrides = new();

    private readonly HashSet<Component> _all = [];
    private readonly Dictionary<Type, IBucket> _buckets = [];
    private readonly List<Component> _starting = [];
    private readonly CallList _frameCalls = new(static component => component.CallFrame());
    private readonly CallList _lateCalls = new(static component => component.CallLateFrame());

    private interface IBucket
    {
        void Offer(Component component);

        void Withdraw(Component component);
    }

    public List<T> Active<T>() where T : class
    {
        // Built on the first request, then kept current by Add and Remove. Callers get this live
        // list, not a copy, so it can change while they walk it.
        if (!_buckets.TryGetValue(typeof(T), out var bucket))
        {
            _buckets[typeof(T)] = bucket = new Bucket<T>();
            foreach (var component in _all)
                bucket.Offer(component);
        }
        return (Bucket<T>)bucket;
    }

    public void Add(Component component)
    {
        component.IsListed = true;
        _all.Add(component);
        // Buckets are plain lists: adding a component twice without a Remove between would list it
        // twice.
        foreach (var bucket in _buckets.Values)
            bucket.Offer(component);
        var (frame, late) = Overrides.GetOrAdd(component.GetType(), FindOverrides);
        if (frame)
            _frameCalls.Add(component);
        if (late)
            _lateCalls.Add(component);
    }

    public void Remove(Component component)
    {
        // Call lists look at this flag; a component added again before their next run keeps its
        // old place.
        component.IsListed = false;
        component.StopRoutines();
        _all.Remove(component);
        foreach (var bucket in _buckets.Values)
            bucket.Withdraw(component);
    }

    public void StartSoon(Component component)
    {
        if (!component.HasStarted)
            _starting.Add(component);
    }

    public void RunStarts()
    {
        // Count is read afresh each time, so a component queued during another's start is still
        // reached in this run.
        for (var i = 0; i < _starting.Count; i++)
        {
            if (_starting[i] is not { IsRunning: true, HasStarted: false } component)
                continue;
            // Set before the call, so that a second entry for the same component is skipped.
            component.HasStarted = true;
            World.Guard(component, static starting => starting.CallStart());
        }
        _starting.Clear();
    }

    public void RunFrameCalls() => _frameCalls.Run();

    /// <summary>Starts the frame's newcomers first, so that they are laid out before they are first drawn.</summary>
    public void RunLateCalls()
    {
        RunStarts();
        _lateCalls.Run();
    }

    private static (bool Frame, bool Late) FindOverrides(Type type)
    {
        return (IsOverridden("OnFrame"), IsOverridden("OnLateFrame"));

        // GetMethod finds the most derived version, so a declaring type other than Component means
        // an override.
        bool IsOverridden(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);
    }

    private sealed class Bucket<T> : List<T>, IBucket where T : class
    {
        public void Offer(Component component)
        {
            if (component is T match)
                Add(match);
        }

        public void Withdraw(Component component)
        {
            if (component is T match)
                Remove(match);
        }
    }

    /// <summary>Calls components in the order of their arrival, dropping those that have left as it goes.</summary>
    private sealed class CallList(Action<Component> call)
    {
        private readonly List<Component> _order = [];
        private readonly HashSet<Component> _members = [];

        public void Add(Component component)
        {
            if (_members.Add(component))
                _order.Add(component);
        }

        public void Run()
        {
            var kept = 0;
            for (var i = 0; i < _order.Count; i++)
            {
                var component = _order[i];
                if (!component.IsListed)
                {
                    _members.Remove(component);
                    continue;
                }
                // Closes gaps in place: with A, B, C and B gone, C moves to slot 1, and the one
                // slot from index 2 is cut afterwards.
                if (kept != i)
                    _order[kept] = component;
                kept++;
                if (component.IsRunning && component.HasStarted)
                    World.Guard(component, call);
            }
            _order.RemoveRange(kept, _order.Count - kept);
        }
    }
}
