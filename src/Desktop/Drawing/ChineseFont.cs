using System.Text;
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>
/// The game's typeface: measures and rasterises glyphs. Each character comes from the first face that holds it: the
/// Chinese face, else one that the system offers for that character, since some Chinese faces hold no Latin letters
/// or digits at all.
/// </summary>
public sealed class ChineseFont : ITypeface, IDisposable
{
    private const string PreferredFamily = "LXGW WenKai";
    private const char Sample = '食';
    private const float MeasuringSize = 100;
    private const int NoFace = -1;

    /// <summary>Fattens every stroke, in ems, so that the brush face holds its own beside the art's outlines.</summary>
    private const float ExtraWeight = 0.012f;

    private static readonly string[] Chinese = ["zh-Hans"];

    /// <summary>The Chinese face first, then each found for a character that the faces before it lack.</summary>
    private readonly List<SKFont> _faces = [];

    private readonly Dictionary<int, int> _faceOf = [];
    private readonly Dictionary<int, float> _advances = [];

    // Text is laid out on the thread that launches the world while the window draws on its own.
    private readonly Lock _lock = new();

    private ChineseFont(SKTypeface face) => _faces.Add(Font(face));

    /// <summary>The family that Chinese is drawn in.</summary>
    public string FamilyName => _faces[0].Typeface.FamilyName;

    /// <summary>The preferred face, else the system's Chinese one; none when the system has none.</summary>
    public static ChineseFont? Find()
    {
        var fonts = SKFontManager.Default;
        var face = fonts.MatchFamily(PreferredFamily, SKFontStyle.Bold)
            ?? fonts.MatchCharacter(null, SKFontStyle.Bold, Chinese, Sample);
        return face is null ? null : new ChineseFont(face);
    }

    /// <summary>Chinese in the face of a font file, and what that lacks in the faces that the system offers.</summary>
    public static ChineseFont FromFile(string path) =>
        new(SKTypeface.FromFile(path) ?? throw new IOException($"{path} holds no font."));

    /// <summary>The characters of the text, in its order and each once, that no face on the system can draw.</summary>
    public string Lacking(string text)
    {
        var lacking = new StringBuilder();
        foreach (var rune in text.EnumerateRunes().Distinct())
        {
            if (!Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && !HasGlyph(rune.Value))
                lacking.Append(rune.ToString());
        }
        return lacking.ToString();
    }

    public bool HasGlyph(int codePoint)
    {
        lock (_lock)
            return FaceOf(codePoint) != NoFace;
    }

    public float Advance(int codePoint)
    {
        lock (_lock)
        {
            if (_advances.TryGetValue(codePoint, out var known))
                return known;
            var font = _faces[Math.Max(0, FaceOf(codePoint))];
            font.Size = MeasuringSize;
            return _advances[codePoint] = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
        }
    }

    /// <summary>A white glyph with a clear margin, and where its top left corner lies from the pen, y down.</summary>
    public (Pixels Pixels, Vector2 Corner) Rasterise(int codePoint, float size, float outline, int margin)
    {
        SKPath shape;
        lock (_lock)
        {
            var font = _faces[Math.Max(0, FaceOf(codePoint))];
            font.Size = size;
            shape = font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
        }
        using (shape)
        {
            outline += size * ExtraWeight;
            var bounds = SKRectI.Ceiling(
                SKRect.Inflate(shape.Bounds, outline + margin, outline + margin), outwards: true);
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
    }

    public void Dispose()
    {
        foreach (var font in _faces)
            font.Dispose();
    }

    private static SKFont Font(SKTypeface face) =>
        new(face) { Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>The first face that holds the character, asking the system for one where none so far does.</summary>
    private int FaceOf(int codePoint)
    {
        if (_faceOf.TryGetValue(codePoint, out var known))
            return known;
        var index = _faces.FindIndex(font => font.ContainsGlyph(codePoint));
        if (index == NoFace
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, Chinese, codePoint) is { } face)
        {
            var font = Font(face);
            if (font.ContainsGlyph(codePoint))
            {
                _faces.Add(font);
                index = _faces.Count - 1;
            }
            else
                font.Dispose();
        }
        return _faceOf[codePoint] = index;
    }
}
