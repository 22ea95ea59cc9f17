namespace Kelmora.Engine;

/// <summary>What a <see cref="Graphic"/> draws with: the painter, and its object's place and opacity.</summary>
public readonly struct Brush(IPainter painter, Matrix3x2 toWorld, float opacity)
{
    /// <summary>
    /// The object's scale in coarse steps, so that a pulsing picture is not rasterised again and again.
    /// </summary>
    private readonly float _detail = MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant())) switch
    {
        < 0.6f => 0.5f,
        < 1.3f => 1,
        _ => 2,
    };

    /// <summary>Draws a part of a picture, given as fractions, onto a shape in the object's coordinates.</summary>
    /// <param name="scale">How much larger than its own size the picture is laid out.</param>
    public void Picture(Sprite sprite, Quad target, Quad source, Color color, float scale = 1, bool glows = false)
    {
        const float Steps = 16;
        var detail = MathF.Ceiling(scale * Steps - 0.01f) / Steps * _detail;
        painter.Picture(sprite, target.Transformed(toWorld), source, color.Faded(opacity), detail, glows);
    }

    /// <summary>Draws a glyph with its baseline's start at a point; size and outline are design pixels.</summary>
    public void Glyph(int codePoint, Vector2 at, float size, float outline, Color color)
    {
        var pen = Matrix3x2.CreateScale(Units.FromPixels(size)) * Matrix3x2.CreateTranslation(at) * toWorld;
        painter.Glyph(codePoint, pen, size * _detail, outline * _detail, color.Faded(opacity));
    }
}
