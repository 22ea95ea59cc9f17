using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>The game's typeface: measures and rasterises glyphs.</summary>
public sealed class ChineseFont : ITypeface, IDisposable
{
    private const string PreferredFamily = "LXGW WenKai";
    private const char Sample = '食';
    private const float MeasuringSize = 100;

    /// <summary>Fattens every stroke, in ems, so that the brush face holds its own beside the art's outlines.</summary>
    private const float ExtraWeight = 0.012f;

    private readonly SKFont _font;
    private readonly Dictionary<int, float> _advances = [];
    private readonly Dictionary<int, bool> _hasGlyph = [];

    private ChineseFont(SKTypeface face) =>
        _font = new SKFont(face) { Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>The preferred face, else the system's Chinese one; none when the system has none.</summary>
    public static ChineseFont? Find()
    {
        var fonts = SKFontManager.Default;
        var face = fonts.MatchFamily(PreferredFamily, SKFontStyle.Bold)
            ?? fonts.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], Sample);
        return face is null ? null : new ChineseFont(face);
    }

    public bool HasGlyph(int codePoint)
    {
        if (!_hasGlyph.TryGetValue(codePoint, out var has))
            _hasGlyph[codePoint] = has = _font.ContainsGlyph(codePoint);
        return has;
    }

    public float Advance(int codePoint)
    {
        if (_advances.TryGetValue(codePoint, out var known))
            return known;
        _font.Size = MeasuringSize;
        return _advances[codePoint] = _font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }

    /// <summary>A white glyph with a clear margin, and where its top left corner lies from the pen, y down.</summary>
    public (Pixels Pixels, Vector2 Corner) Rasterise(int codePoint, float size, float outline, int margin)
    {
        _font.Size = size;
        outline += size * ExtraWeight;
        using var shape = _font.GetGlyphPath(_font.GetGlyph(codePoint)) ?? new SKPath();
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + margin, outline + margin), outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var pixels = new Pixels(bounds.Width, bounds.Height).Paint(canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(shape, paint);
        });
        return (pixels, new Vector2(bounds.Left + margin, bounds.Top + margin));
    }

    public void Dispose() => _font.Dispose();
}
