namespace Kelmora.Engine;

// Lookups by type. Get... throws when there is none, Find... gives null. All are cheap enough for every frame.
public sealed partial class SceneObject
{
    private List<Lookup>? _lookups;

    /// <summary>The first component of the type on this object, which must have one.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    /// <summary>The first component of the type on this object, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (TypeTest<T>.As(component) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every component of the type on this object, in a new array.</summary>
    public T[] All<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest component of the type on this object or above it, which must exist.</summary>
    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("above");

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first of <see cref="AllInChildren{T}"/>, which must exist.</summary>
    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing<T>("below");

    /// <summary>The first of <see cref="AllInChildren{T}"/>, or none.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        AllInChildren<T>(includeInactive) is [var first, ..] ? first : null;

    /// <summary>
    /// Every component of the type on this object and its active descendants, depth first. The array is shared and
    /// never changes: do not write to it, and feel free to change the tree while walking it.
    /// </summary>
    public T[] AllInChildren<T>(bool includeInactive = false) where T : class =>
        Remembered<T>(includeInactive, wholeBranch: true).Answer(this);

    /// <summary>
    /// Every component of the type on the active children alone, in their order, shared as
    /// <see cref="AllInChildren{T}"/> is. Cheaper where the children have branches of their own, as dishes do.
    /// </summary>
    public T[] AllOnChildren<T>() where T : class => Remembered<T>(includeInactive: false, wholeBranch: false).Answer(this);

    private Lookup<T> Remembered<T>(bool includeInactive, bool wholeBranch) where T : class
    {
        if (Known<T>(includeInactive, wholeBranch) is { } known)
            return known;
        var added = new Lookup<T>(includeInactive, wholeBranch);
        (_lookups ??= []).Add(added);
        return added;
    }

    private Lookup<T>? Known<T>(bool includeInactive, bool wholeBranch = true) where T : class
    {
        if (_lookups is null)
            return null;
        foreach (var known in _lookups)
        {
            if (known is Lookup<T> lookup && lookup.IncludesInactive == includeInactive
                && lookup.WholeBranch == wholeBranch)
                return lookup;
        }
        return null;
    }

    private InvalidOperationException Missing<T>(string where) => new($"No {typeof(T).Name} is {where} '{Name}'.");

    private void ForgetLookupsOf(SceneObject changed) =>
        ForgetLookups(changed, static (lookup, tree) => lookup.Matches(tree));

    private void ForgetLookupsOf(Component changed) =>
        ForgetLookups(changed, static (lookup, component) => lookup.Matches(component));

    private void ForgetLookups<TChange>(TChange change, Func<Lookup, TChange, bool> concerns)
    {
        for (var above = this; above is not null; above = above.Parent)
        {
            if (above._lookups is not { } lookups)
                continue;
            foreach (var lookup in lookups)
                lookup.IsStale = lookup.IsStale || concerns(lookup, change);
        }
    }

    /// <summary>
    /// A remembered answer, which only a change that involves its own type makes stale. An answer about the children
    /// alone is forgotten as often as one about the whole branch: rarely enough, and simple to get right.
    /// </summary>
    private abstract class Lookup
    {
        public bool IsStale { get; set; } = true;

        public abstract bool Matches(Component component);

        public bool Matches(SceneObject tree)
        {
            foreach (var component in tree._components)
            {
                if (Matches(component))
                    return true;
            }
            foreach (var child in tree._children)
            {
                if (Matches(child))
                    return true;
            }
            return false;
        }
    }

    private sealed class Lookup<T>(bool includesInactive, bool wholeBranch) : Lookup where T : class
    {
        private readonly List<T> _found = [];
        private T[] _answer = [];

        public bool IncludesInactive => includesInactive;

        public bool WholeBranch => wholeBranch;

        public override bool Matches(Component component) => TypeTest<T>.As(component) is not null;

        public T[] Answer(SceneObject top)
        {
            if (!IsStale)
                return _answer;
            IsStale = false;
            if (wholeBranch)
                Collect(top);
            else
                CollectOnChildren(top);
            _answer = [.. _found];
            _found.Clear();
            return _answer;
        }

        private void Collect(SceneObject tree)
        {
            foreach (var component in tree._components)
            {
                if (TypeTest<T>.As(component) is { } match)
                    _found.Add(match);
            }
            foreach (var child in tree._children)
            {
                if (!child._isActive && !includesInactive)
                    continue;

                // A part that keeps the same lookup, as a belt keeps its dishes, answers for its whole branch.
                if (child.Known<T>(includesInactive) is { } known)
                    _found.AddRange(known.Answer(child));
                else
                    Collect(child);
            }
        }

        private void CollectOnChildren(SceneObject top)
        {
            foreach (var child in top._children)
            {
                if (!child._isActive)
                    continue;
                foreach (var component in child._components)
                {
                    if (TypeTest<T>.As(component) is { } match)
                        _found.Add(match);
                }
            }
        }
    }
}
