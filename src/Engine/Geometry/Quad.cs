namespace Kelmora.Engine;

/// <summary>Four corners, anticlockwise from the bottom left. Two may coincide, which makes a triangle.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)),
        Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public static Quad Of(Rect rect) => new(rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y));

    public Quad Transformed(Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix),
        Vector2.Transform(B, matrix),
        Vector2.Transform(C, matrix),
        Vector2.Transform(D, matrix));

    /// <summary>Takes the corners as fractions of a rectangle.</summary>
    public Quad Within(Rect rect) => new(rect.At(A), rect.At(B), rect.At(C), rect.At(D));
}
