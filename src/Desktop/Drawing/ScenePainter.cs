using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>
/// Draws the scene at the real resolution of the target: each picture and glyph is rasterised once per size, and the
/// pictures that a frame lacks are rasterised at once on threads of their own. A frame's quads are gathered first,
/// so that those hidden behind an opaque picture are never filled, and then drawn in as few batches as give the same
/// pixels.
/// </summary>
public sealed class ScenePainter(GraphicsDevice device, ChineseFont font) : IPainter, IDisposable
{
    /// <summary>How many screenfuls of pictures are kept before the atlas starts afresh with those in use.</summary>
    private const int KeptScreens = 14;

    private const float DesignArea = 1920 * 1080;

    /// <summary>
    /// The least width and height of an opaque core that is drawn on its own. Software renderers fill the screen in
    /// tiles of 64 pixels, and drop what lies beneath a tile that something opaque covers whole.
    /// </summary>
    private const int SeparateCore = 128;

    /// <summary>How many batches back a quad may join one that shares its texture, sampling and scissor.</summary>
    private const int BatchesBack = 32;

    private readonly Atlas _atlas = new(device);
    private readonly QuadBatch _batch = new(device);
    private readonly Dictionary<(Sprite Sprite, float Detail), Atlas.Region> _pictures = [];
    private readonly Dictionary<(int CodePoint, float Size, float Outline), GlyphPicture> _glyphs = [];
    private readonly List<NewPixels> _uploads = [];
    private readonly Dictionary<(Sprite Sprite, float Detail), int> _newPictures = [];
    private readonly Dictionary<(int CodePoint, float Size, float Outline), GlyphPicture> _newGlyphs = [];
    private readonly List<(int Quad, int Upload, Quad Source)> _waiting = [];
    private readonly List<FrameQuad> _quads = [];
    private readonly List<int> _covering = [];
    private readonly List<Batch> _batches = [];
    private readonly List<long> _order = [];
    private Matrix3x2 _worldToPixels;
    private Rect _picture;
    private Xna.Rectangle _scissor;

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

        var zoom = ZoomOf(_picture.Size);
        if (zoom != _zoom || _atlas.PixelCount > KeptScreens * DesignArea * MathF.Max(1, zoom * zoom))
            Forget();
        _zoom = zoom;

        _quads.Clear();
        _covering.Clear();
        Clip(null);
    }

    /// <summary>
    /// Starts rasterising a picture that the first frame on a screen of this size will show in full, at its own
    /// detail, on the whole screen.
    /// </summary>
    public static void RasteriseAhead(Sprite sprite, Resolution screen) =>
        Drawings.RasteriseAhead(sprite, ZoomOf(new Vector2(screen.Width, screen.Height)), Atlas.Margin);

    public void Clip(Rect? area) => _scissor = Xna.Rectangle.Intersect(
        Whole(_picture), Whole(area?.Transformed(_worldToPixels) ?? _picture));

    public void Picture(Sprite sprite, in Quad target, in Quad source, Color color, float detail, bool glows)
    {
        var corners = target.Transformed(_worldToPixels);
        if (color.A <= 0 || corners.A == corners.C || !corners.Bounds.Overlaps(_picture))
            return;
        var key = (sprite, sprite == Sprite.Blank ? 1 : detail);
        if (_pictures.TryGetValue(key, out var region))
        {
            Add(region, corners, source, color, glows, plain: sprite == Sprite.Blank);
            return;
        }
        if (!_newPictures.TryGetValue(key, out var upload))
        {
            _newPictures[key] = upload = _uploads.Count;
            _uploads.Add(StartRasterising(sprite, detail * _zoom));
        }
        Await(upload, corners, source, color, glows, plain: sprite == Sprite.Blank);
    }

    public void Glyph(int codePoint, in Matrix3x2 pen, float size, float outline, Color color)
    {
        var key = (codePoint, size, outline);
        if (!_glyphs.TryGetValue(key, out var glyph) && !_newGlyphs.TryGetValue(key, out glyph))
        {
            _newGlyphs[key] = glyph = Rasterise(codePoint, size * _zoom, outline * _zoom);
            _uploads.Add(glyph.Upload);
        }
        var corners = Quad.Of(glyph.Ems).Transformed(pen * _worldToPixels);
        if (!corners.Bounds.Overlaps(_picture))
            return;
        if (glyph.Region is { } region)
            Add(region, corners, Quad.Of(Rect.Unit), color, glows: false, plain: false);
        else
            Await(_uploads.IndexOf(glyph.Upload), corners, Quad.Of(Rect.Unit), color, glows: false, plain: false);
    }

    public void End()
    {
        Upload();
        HideCovered();
        Order();
        device.Clear(Xna.Color.Black);
        _batch.Begin();
        Draw();
    }

    public void Dispose()
    {
        Forget();
        _batch.Dispose();
    }

    /// <summary>
    /// Moves an upright picture that is shown at its own size onto whole pixels, where it is sharpest.
    /// </summary>
    private static Quad Snapped(in Quad corners, Vector2 size, out bool snapped)
    {
        const float Tolerance = 0.6f;
        var shown = new Vector2(corners.B.X - corners.A.X, corners.A.Y - corners.D.Y);
        var isUpright = corners.A.Y == corners.B.Y;
        snapped = isUpright && MathF.Abs(shown.X - size.X) <= Tolerance && MathF.Abs(shown.Y - size.Y) <= Tolerance;
        if (!snapped)
            return corners;
        var corner = Vector2.Round(corners.A);
        return Quad.Of(new Rect(corner.X, corner.Y, size.X, -size.Y));
    }

    private static float ZoomOf(Vector2 picture) => (picture / Units.WorldSize).X / Units.PixelsPerUnit;

    private static Xna.Rectangle Whole(Rect rect) => new((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);

    private static Rect Within(Rect rect, Xna.Rectangle scissor)
    {
        var min = Vector2.Max(rect.Min, new Vector2(scissor.Left, scissor.Top));
        var max = Vector2.Min(rect.Max, new Vector2(scissor.Right, scissor.Bottom));
        return max.X > min.X && max.Y > min.Y ? Rect.Between(min, max) : default;
    }

    /// <param name="plain">Whether the picture is one colour throughout.</param>
    private void Add(in Atlas.Region region, in Quad corners, in Quad source, Color color, bool glows, bool plain)
    {
        var alpha = Maths.Clamp01(color.A);
        var tint = new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, glows ? 0 : alpha);
        var (placed, coordinates) = (Snapped(corners, region.Size, out var snapped), source.Within(region.Area));
        var whole = source == Quad.Of(Rect.Unit);
        var seen = Within(placed.Bounds, _scissor);
        var hides = tint.A == byte.MaxValue && whole ? Hides(placed, region.Opaque, _scissor) : default;
        if (hides.Width > 0)
            _covering.Add(_quads.Count);
        _quads.Add(new FrameQuad(region.Texture, placed, coordinates, tint, _scissor, seen, hides,
            Hidden: seen.Width <= 0, Unfiltered: plain || snapped && whole));
    }

    /// <summary>The pixels that an upright quad covers with the opaque part of its picture.</summary>
    private static Rect Hides(in Quad corners, Rect opaque, Xna.Rectangle scissor)
    {
        if (opaque.Width <= 0 || corners.A.Y != corners.B.Y || corners.A.X != corners.D.X)
            return default;
        var (across, up) = (corners.B.X - corners.A.X, corners.D.Y - corners.A.Y);
        var one = new Vector2(corners.A.X + opaque.X * across, corners.A.Y + opaque.Y * up);
        var other = new Vector2(corners.A.X + opaque.Max.X * across, corners.A.Y + opaque.Max.Y * up);
        return Within(Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other)), scissor);
    }

    /// <summary>Marks every quad that an opaque one drawn after it covers completely.</summary>
    private void HideCovered()
    {
        var quads = CollectionsMarshal.AsSpan(_quads);
        for (var i = 0; i < quads.Length; i++)
        {
            ref var quad = ref quads[i];
            for (var k = _covering.Count - 1; k >= 0 && _covering[k] > i && !quad.Hidden; k--)
                quad.Hidden = quads[_covering[k]].Covers(quad.Seen);
        }
    }

    /// <summary>
    /// Puts the quads that are drawn in batches. A quad may join an earlier batch when it overlaps nothing drawn
    /// after that batch, so that its pixels come out the same.
    /// </summary>
    private void Order()
    {
        _batches.Clear();
        _order.Clear();
        var quads = CollectionsMarshal.AsSpan(_quads);
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (quad.Hidden)
                continue;
            var alone = CoreOf(quad).Width > 0;
            var joined = -1;
            for (var b = _batches.Count - 1; b >= Math.Max(0, _batches.Count - BatchesBack) && !alone; b--)
            {
                var batch = _batches[b];
                if (!batch.Alone && batch.Texture == quad.Texture && batch.Unfiltered == quad.Unfiltered
                    && batch.Scissor == quad.Scissor)
                {
                    joined = b;
                    _batches[b] = batch with { Bounds = Union(batch.Bounds, quad.Seen) };
                    break;
                }
                if (batch.Bounds.Overlaps(quad.Seen))
                    break;
            }
            if (joined < 0)
            {
                joined = _batches.Count;
                _batches.Add(new Batch(quad.Texture, quad.Unfiltered, quad.Scissor, quad.Seen, alone));
            }
            _order.Add((long)joined << 32 | (uint)i);
        }
        _order.Sort();
    }

    private void Draw()
    {
        var quads = CollectionsMarshal.AsSpan(_quads);
        var (scissor, unfiltered) = (Xna.Rectangle.Empty, false);
        foreach (var key in CollectionsMarshal.AsSpan(_order))
        {
            ref readonly var quad = ref quads[(int)key];
            if (quad.Unfiltered != unfiltered)
            {
                _batch.Flush();
                unfiltered = quad.Unfiltered;
                device.SamplerStates[0] = unfiltered ? SamplerState.PointClamp : SamplerState.LinearClamp;
            }
            if (quad.Scissor != scissor)
            {
                _batch.Flush();
                device.ScissorRectangle = scissor = quad.Scissor;
            }
            if (CoreOf(quad) is { Width: > 0 } core)
            {
                DrawAround(quad, core);
                scissor = Xna.Rectangle.Empty;
            }
            else
            {
                _batch.Add(quad.Texture, quad.Corners, quad.Coordinates, quad.Tint);
            }
            Observer?.Invoke(quad.Texture, quad.Corners, quad.Coordinates, quad.Tint);
        }
        _batch.Flush();
    }

    /// <summary>The whole pixels of a large opaque core, or an empty rectangle.</summary>
    private static Xna.Rectangle CoreOf(in FrameQuad quad)
    {
        var (left, top) = ((int)MathF.Ceiling(quad.Hides.X), (int)MathF.Ceiling(quad.Hides.Y));
        var core = new Xna.Rectangle(left, top,
            (int)MathF.Floor(quad.Hides.Max.X) - left, (int)MathF.Floor(quad.Hides.Max.Y) - top);
        return core.Width >= SeparateCore && core.Height >= SeparateCore ? core : Xna.Rectangle.Empty;
    }

    /// <summary>
    /// Draws a quad in parts: its opaque core without blending, where it hides whatever lies beneath, and the rest
    /// around it. Each part is cut from the same quad by the scissor, so every pixel comes out as in one piece.
    /// </summary>
    private void DrawAround(in FrameQuad quad, Xna.Rectangle core)
    {
        var (left, top) = ((int)MathF.Floor(quad.Seen.X), (int)MathF.Floor(quad.Seen.Y));
        var whole = Xna.Rectangle.Intersect(quad.Scissor, new(left, top,
            (int)MathF.Ceiling(quad.Seen.Max.X) - left, (int)MathF.Ceiling(quad.Seen.Max.Y) - top));
        _batch.Flush();
        device.BlendState = BlendState.Opaque;
        Part(quad, core);
        device.BlendState = BlendState.AlphaBlend;
        Part(quad, new(whole.Left, whole.Top, whole.Width, core.Top - whole.Top));
        Part(quad, new(whole.Left, core.Bottom, whole.Width, whole.Bottom - core.Bottom));
        Part(quad, new(whole.Left, core.Top, core.Left - whole.Left, core.Height));
        Part(quad, new(core.Right, core.Top, whole.Right - core.Right, core.Height));
    }

    private void Part(in FrameQuad quad, Xna.Rectangle area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        device.ScissorRectangle = area;
        _batch.Add(quad.Texture, quad.Corners, quad.Coordinates, quad.Tint);
        _batch.Flush();
    }

    private static Rect Union(Rect one, Rect other) =>
        Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <remarks>Apart from <see cref="Picture"/>, which would otherwise make the closure on every call.</remarks>
    private static NewPixels StartRasterising(Sprite sprite, float scale) =>
        new(Task.Run(() => Rasterise(sprite, scale)),
            sprite == Sprite.Blank ? Vector2.One : Drawings.SizeOf(sprite, scale));

    private static Pixels Rasterise(Sprite sprite, float scale) => sprite == Sprite.Blank
        ? new Pixels(1 + 2 * Atlas.Margin, 1 + 2 * Atlas.Margin).Paint(canvas => canvas.Clear(SKColors.White))
        : Drawings.Rasterise(sprite, scale, Atlas.Margin);

    private GlyphPicture Rasterise(int codePoint, float size, float outline)
    {
        var (pixels, corner) = font.Rasterise(codePoint, size, outline, Atlas.Margin);
        var shown = new Vector2(pixels.Width, pixels.Height) - new Vector2(2 * Atlas.Margin);
        var bottomLeft = new Vector2(corner.X, -corner.Y - shown.Y);
        return new GlyphPicture(null, Rect.Between(bottomLeft / size, (bottomLeft + shown) / size),
            new NewPixels(Task.FromResult(pixels), shown));
    }

    /// <summary>Adds a quad whose picture is still being rasterised; it is completed once that is uploaded.</summary>
    private void Await(int upload, in Quad corners, in Quad source, Color color, bool glows, bool plain)
    {
        _waiting.Add((_quads.Count, upload, source));
        Add(new Atlas.Region(null!, default, _uploads[upload].Size, default), corners, source, color, glows, plain);
    }

    /// <summary>
    /// Puts the frame's new pictures and glyphs into the atlas in the order they were first asked for, so that
    /// they are placed as when each was rasterised on the spot; the pictures were meanwhile rasterised at once.
    /// </summary>
    private void Upload()
    {
        if (_uploads.Count == 0)
            return;
        var regions = new Atlas.Region[_uploads.Count];
        for (var i = 0; i < _uploads.Count; i++)
            regions[i] = _atlas.Add(_uploads[i].Pixels.Result);
        foreach (var (key, upload) in _newPictures)
            _pictures[key] = regions[upload];
        foreach (var (key, glyph) in _newGlyphs)
            _glyphs[key] = glyph with { Region = regions[_uploads.IndexOf(glyph.Upload)] };

        var quads = CollectionsMarshal.AsSpan(_quads);
        foreach (var (index, upload, source) in _waiting)
        {
            ref var quad = ref quads[index];
            var region = regions[upload];
            quad.Texture = region.Texture;
            quad.Coordinates = source.Within(region.Area);
            if (quad.Tint.A == byte.MaxValue && source == Quad.Of(Rect.Unit))
                quad.Hides = Hides(quad.Corners, region.Opaque, quad.Scissor);
        }
        _covering.Clear();
        for (var i = 0; i < quads.Length; i++)
        {
            if (quads[i].Hides.Width > 0)
                _covering.Add(i);
        }
        _uploads.Clear();
        _newPictures.Clear();
        _newGlyphs.Clear();
        _waiting.Clear();
    }

    private void Forget()
    {
        _pictures.Clear();
        _glyphs.Clear();
        _atlas.Dispose();
    }

    /// <param name="Size">In pixels, without the margin.</param>
    private sealed record NewPixels(Task<Pixels> Pixels, Vector2 Size);

    /// <param name="Region">Where it lies in the atlas, once it is there.</param>
    /// <param name="Ems">Its corners about the pen, in ems.</param>
    private sealed record GlyphPicture(Atlas.Region? Region, Rect Ems, NewPixels Upload);

    private readonly record struct Batch(
        Texture2D Texture, bool Unfiltered, Xna.Rectangle Scissor, Rect Bounds, bool Alone);
}
