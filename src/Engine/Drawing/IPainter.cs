namespace Kelmora.Engine;

/// <summary>Turns the scene into pixels. Calls come back to front, in world coordinates.</summary>
public interface IPainter
{
    /// <param name="viewport">The part of the screen that shows the world, as a fraction of the screen.</param>
    void Begin(Rect viewport);

    /// <summary>Confines what follows to a rectangle; none lifts that.</summary>
    void Clip(Rect? area);

    /// <param name="source">The part of the picture, as fractions of it with y up.</param>
    /// <param name="detail">The size to rasterise the picture at; 1 is its own. It takes only a few values.</param>
    /// <param name="glows">Adds its light to what is behind instead of covering it.</param>
    void Picture(Sprite sprite, in Quad target, in Quad source, Color color, float detail, bool glows);

    /// <param name="pen">Maps the glyph's own space (one em a unit, origin on the baseline) to the world.</param>
    /// <param name="size">The em size to rasterise at, in design pixels.</param>
    /// <param name="outline">How much fatter than usual to draw the glyph, in design pixels.</param>
    void Glyph(int codePoint, in Matrix3x2 pen, float size, float outline, Color color);

    void End();
}
