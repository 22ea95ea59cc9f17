namespace Kelmora.Engine;

/// <summary>An upright rectangle, given by its corner with the smallest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>A rectangle around the origin.</summary>
    public static Rect Centred(Vector2 size) => Between(-size / 2, size / 2);

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The part of this rectangle that <paramref name="fraction"/> is of the unit square.</summary>
    public Rect Part(Rect fraction) => Between(At(fraction.Min), At(fraction.Max));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Quad.Of(this).Transformed(matrix).Bounds;
}
