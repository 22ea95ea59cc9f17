using System.Runtime.InteropServices;

namespace Kelmora.Engine;

/// <summary>A label's text broken into lines, at the largest size that fits its box.</summary>
public sealed class TextLayout
{
    /// <summary>From one line to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>From the middle of a line down to its baseline, in ems.</summary>
    private const float BaselineDrop = 0.35f;

    private const string NeverFirst = "，。、！？：；）】》」』”’…～,.!?:;)%金";
    private const string NeverLast = "（【《「『“‘(+";

    /// <summary>Ends a line that is too long for its box even at the smallest size.</summary>
    private const int Ellipsis = '…';

    private const float Slack = 0.001f;

    private readonly ITypeface _typeface;
    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private TextRequest _request;

    internal TextLayout(ITypeface typeface) => _typeface = typeface;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public int LineCount => _lines.Count;

    /// <summary>The size after shrinking, in design pixels.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room the text takes, in world units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the text lies in its box, in world units from the box's middle.</summary>
    public Rect Area { get; private set; }

    /// <summary>
    /// False when the text is larger than its box even at the smallest size, also when its lines have been cut short
    /// with an ellipsis.
    /// </summary>
    public bool Fits { get; private set; }

    internal void Update(TextRequest request)
    {
        if (request == _request)
            return;
        _request = request;
        _glyphs.Clear();
        RichText.Parse(request.Text, request.IsRich, _typeface, _glyphs);
        FontSize = request.FontSize;
        BreakLines();
        while (!Fits && FontSize > Label.SmallestFontSize)
        {
            FontSize = MathF.Max(FontSize - 2, Label.SmallestFontSize);
            BreakLines();
        }
        if (!Fits && request.EndsInEllipsis && !request.Wraps)
        {
            CutWideLines();
            BreakLines();
            Fits = false;
        }
        PlaceGlyphs();
    }

    private static bool IsIn(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    /// <summary>Chinese breaks anywhere but around punctuation; Latin words and numbers stay whole.</summary>
    private static bool CanBreakBetween(int before, int after) =>
        !IsIn(NeverLast, before) && !IsIn(NeverFirst, after) && after != ' '
        && (before == ' ' || before > 127 || after > 127);

    private static float Share(TextAlignment alignment) => (int)alignment / 2f;

    private void BreakLines()
    {
        var em = Units.FromPixels(FontSize);
        var room = _request.Wraps ? _request.Box.X / em : float.PositiveInfinity;
        var widest = 0f;
        _lines.Clear();
        for (var start = 0; start < _glyphs.Count;)
        {
            var end = EndOfLine(start, room);
            var width = 0f;
            for (var i = start; i < end; i++)
                width += _glyphs[i].Advance;
            _lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end;
        }

        Size = new Vector2(widest, MathF.Max(0, _lines.Count - 1) * LineHeight + 1) * em;
        Fits = _request.Box == Vector2.Zero || (Size.X <= _request.Box.X + Slack && Size.Y <= _request.Box.Y + Slack);
    }

    private void CutWideLines()
    {
        var room = _request.Box.X / Units.FromPixels(FontSize) + Slack;
        var ellipsis = _typeface.Advance(Ellipsis);
        for (var line = _lines.Count - 1; line >= 0; line--)
        {
            var (start, end, width) = _lines[line];
            if (width <= room)
                continue;
            var kept = start;
            for (var used = ellipsis; kept < end && used + _glyphs[kept].Advance <= room; kept++)
                used += _glyphs[kept].Advance;
            var last = _glyphs[Math.Max(start, kept - 1)];
            var lineEnd = end > start && _glyphs[end - 1].CodePoint == '\n' ? end - 1 : end;
            _glyphs.RemoveRange(kept, lineEnd - kept);
            _glyphs.Insert(kept, last with { CodePoint = Ellipsis, Advance = ellipsis });
        }
    }

    private int EndOfLine(int start, float room)
    {
        var lastBreak = start;
        for (var i = start; i < _glyphs.Count; i++)
        {
            if (_glyphs[i].CodePoint == '\n')
                return i + 1;
            if (i > start && CanBreakBetween(_glyphs[i - 1].CodePoint, _glyphs[i].CodePoint))
                lastBreak = i;
            room -= _glyphs[i].Advance;
            if (room < 0 && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return _glyphs.Count;
    }

    private void PlaceGlyphs()
    {
        var em = Units.FromPixels(FontSize);
        var box = _request.Box;
        var top = box.Y / 2 - (box.Y - Size.Y) * Share(_request.Vertical);
        Area = new Rect(-box.X / 2 + (box.X - Size.X) * Share(_request.Horizontal), top - Size.Y, Size.X, Size.Y);
        var y = top - (0.5f + BaselineDrop) * em;
        foreach (var (start, end, width) in _lines)
        {
            var x = -box.X / 2 + (box.X - width * em) * Share(_request.Horizontal);
            for (var i = start; i < end; i++)
            {
                _glyphs[i] = _glyphs[i] with { Pen = new Vector2(x, y) };
                x += _glyphs[i].Advance * em;
            }
            y -= LineHeight * em;
        }
        _glyphs.RemoveAll(static glyph => glyph.CodePoint == '\n');
    }
}
