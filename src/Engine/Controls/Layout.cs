namespace Kelmora.Engine;

/// <summary>
/// Places the object's active children by their sizes. It acts only when the children change, so that tweens are
/// free to move them in between.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<SceneObject> _placed = [];

    /// <summary>The gap between children, in world units.</summary>
    public float Spacing { get; init; }

    /// <summary>Resizes the object's box around its children, with this margin.</summary>
    public Vector2? FitPadding { get; init; }

    /// <summary>Places the children now instead of before the next drawing.</summary>
    public void Arrange()
    {
        _placed.Clear();
        _placed.AddRange(Object.Children.Where(TakesRoom));
        Arrange(_placed);
    }

    protected abstract void Arrange(IReadOnlyList<SceneObject> children);

    /// <summary>The box that children of this total size start in.</summary>
    protected Vector2 Room(Vector2 content)
    {
        if (FitPadding is not { } padding)
            return Object.Size;
        Object.Size = content + 2 * padding;
        return content;
    }

    protected override void OnLateFrame()
    {
        if (HaveChildrenChanged())
            Arrange();
    }

    private static bool TakesRoom(SceneObject child) => child is { IsActive: true, IsDoomed: false };

    private bool HaveChildrenChanged()
    {
        var seen = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (TakesRoom(Object.Children[i]) && (seen == _placed.Count || _placed[seen++] != Object.Children[i]))
                return true;
        }
        return seen != _placed.Count;
    }
}
