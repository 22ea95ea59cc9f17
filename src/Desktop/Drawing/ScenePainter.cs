using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>
/// Draws the scene at the real resolution of the target: each picture and glyph is rasterised once per size.
/// </summary>
public sealed class ScenePainter(GraphicsDevice device, ChineseFont font) : IPainter, IDisposable
{
    /// <summary>How many screenfuls of pictures are kept before the atlas starts afresh with those in use.</summary>
    private const int KeptScreens = 14;

    private const float DesignArea = 1920 * 1080;

    private readonly Atlas _atlas = new(device);
    private readonly QuadBatch _batch = new(device);
    private readonly Dictionary<(Sprite Sprite, float Detail), Atlas.Region> _pictures = [];
    private readonly Dictionary<(int CodePoint, float Size, float Outline), (Atlas.Region Region, Rect Ems)> _glyphs =
        [];
    private Matrix3x2 _worldToPixels;
    private Rect _picture;

    /// <summary>Screen pixels for each design pixel.</summary>
    private float _zoom;

    /// <summary>Sees every quad that is drawn, in pixels and texture coordinates; for measuring.</summary>
    public Action<Texture2D, Quad, Quad, Xna.Color>? Observer { get; set; }

    public void Begin(Rect viewport)
    {
        var area = new Rect(0, 0, device.Viewport.Width, device.Viewport.Height).Part(viewport);
        _picture = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
        var unit = _picture.Size / Units.WorldSize;
        _worldToPixels = Matrix3x2.CreateScale(unit.X, -unit.Y) * Matrix3x2.CreateTranslation(_picture.Centre);

        var zoom = unit.X / Units.PixelsPerUnit;
        if (zoom != _zoom || _atlas.PixelCount > KeptScreens * DesignArea * MathF.Max(1, zoom * zoom))
            Forget();
        _zoom = zoom;

        device.Clear(Xna.Color.Black);
        _batch.Begin();
        Clip(null);
    }

    public void Clip(Rect? area)
    {
        _batch.Flush();
        device.ScissorRectangle = Xna.Rectangle.Intersect(
            Whole(_picture), Whole(area?.Transformed(_worldToPixels) ?? _picture));

        static Xna.Rectangle Whole(Rect rect) => new((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
    }

    public void Picture(Sprite sprite, in Quad target, in Quad source, Color color, float detail, bool glows)
    {
        var corners = target.Transformed(_worldToPixels);
        if (color.A <= 0 || corners.A == corners.C || !corners.Bounds.Overlaps(_picture))
            return;
        var key = (sprite, sprite == Sprite.Blank ? 1 : detail);
        if (!_pictures.TryGetValue(key, out var region))
            _pictures[key] = region = Rasterise(sprite, detail);
        Draw(region, corners, source, color, glows);
    }

    public void Glyph(int codePoint, in Matrix3x2 pen, float size, float outline, Color color)
    {
        if (!_glyphs.TryGetValue((codePoint, size, outline), out var glyph))
            _glyphs[(codePoint, size, outline)] = glyph = Rasterise(codePoint, size * _zoom, outline * _zoom);
        var corners = Quad.Of(glyph.Ems).Transformed(pen * _worldToPixels);
        if (corners.Bounds.Overlaps(_picture))
            Draw(glyph.Region, corners, Quad.Of(Rect.Unit), color, glows: false);
    }

    public void End() => _batch.Flush();

    public void Dispose()
    {
        Forget();
        _batch.Dispose();
    }

    /// <summary>
    /// Moves an upright picture that is shown at its own size onto whole pixels, where it is sharpest.
    /// </summary>
    private static Quad Snapped(in Quad corners, Vector2 size)
    {
        const float Tolerance = 0.6f;
        var shown = new Vector2(corners.B.X - corners.A.X, corners.A.Y - corners.D.Y);
        var isUpright = corners.A.Y == corners.B.Y;
        if (!isUpright || MathF.Abs(shown.X - size.X) > Tolerance || MathF.Abs(shown.Y - size.Y) > Tolerance)
            return corners;
        var corner = Vector2.Round(corners.A);
        return Quad.Of(new Rect(corner.X, corner.Y, size.X, -size.Y));
    }

    private void Draw(in Atlas.Region region, in Quad corners, in Quad source, Color color, bool glows)
    {
        var alpha = Maths.Clamp01(color.A);
        var tint = new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, glows ? 0 : alpha);
        var (placed, coordinates) = (Snapped(corners, region.Size), source.Within(region.Area));
        _batch.Add(region.Texture, placed, coordinates, tint);
        Observer?.Invoke(region.Texture, placed, coordinates, tint);
    }

    private Atlas.Region Rasterise(Sprite sprite, float detail) => _atlas.Add(sprite == Sprite.Blank
        ? new Pixels(1 + 2 * Atlas.Margin, 1 + 2 * Atlas.Margin).Paint(canvas => canvas.Clear(SKColors.White))
        : Drawings.Rasterise(sprite, detail * _zoom, Atlas.Margin));

    private (Atlas.Region, Rect) Rasterise(int codePoint, float size, float outline)
    {
        var (pixels, corner) = font.Rasterise(codePoint, size, outline, Atlas.Margin);
        var region = _atlas.Add(pixels);
        var bottomLeft = new Vector2(corner.X, -corner.Y - region.Size.Y);
        return (region, Rect.Between(bottomLeft / size, (bottomLeft + region.Size) / size));
    }

    private void Forget()
    {
        _pictures.Clear();
        _glyphs.Clear();
        _atlas.Dispose();
    }
}
