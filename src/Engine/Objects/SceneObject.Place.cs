namespace Kelmora.Engine;

// Where an object is. Lengths are world units, y points up, and angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public float LocalRotation { get; set; }

    /// <summary>The box, centred on the object, that images, labels, layouts and tap areas fill.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get
        {
            var position = LocalPosition;
            for (var above = Parent; above is not null; above = above.Parent)
            {
                position = above.LocalRotation == 0
                    ? position * above.LocalScale + above.LocalPosition
                    : Vector2.Transform(position, above.LocalToParent);
            }
            return position;
        }
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.ToLocal(value) is { } local)
                LocalPosition = local;
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var scale = LocalScale;
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    /// <summary>A world point in this object's own coordinates; none while the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : null;

    /// <summary>Whether a world point lies in the box of <see cref="Size"/>.</summary>
    public bool Contains(Vector2 worldPoint) =>
        ToLocal(worldPoint) is { } local && Rect.Centred(Size).Contains(local);
}
