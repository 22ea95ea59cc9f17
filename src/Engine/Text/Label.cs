namespace Kelmora.Engine;

/// <summary>
/// Text in the object's box. It understands &lt;color=#RRGGBB&gt; and &lt;s&gt; tags, wraps, and shrinks to fit.
/// Sizes are design pixels.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>The smallest size that is still comfortable to read.</summary>
    public const float SmallestFontSize = 22;

    private const float StrikeHeight = 0.33f;
    private const float StrikeThickness = 0.08f;

    private TextLayout? _layout;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 32;

    /// <summary>Off for text from outside, whose tags are then shown as they are.</summary>
    public bool IsRichText { get; set; } = true;

    /// <summary>Breaks lines at the box's edge; otherwise only at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// Cuts a line that is too wide even at the smallest size short with an ellipsis. For text whose length nobody
    /// here chose and that need not be read whole; a number must never be cut.
    /// </summary>
    public bool EndsInEllipsis { get; set; }

    public TextAlignment Horizontal { get; set; } = TextAlignment.Centre;

    public TextAlignment Vertical { get; set; } = TextAlignment.Centre;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text as it is drawn; worked out again only after a change.</summary>
    public TextLayout Layout
    {
        get
        {
            _layout ??= new TextLayout(World.Current.Platform.Typeface);
            _layout.Update(new TextRequest(
                Text, IsRichText, FontSize, Object.Size, Wraps, EndsInEllipsis, Horizontal, Vertical));
            return _layout;
        }
    }

    /// <summary>Where the text is drawn in the world, for a label that is neither scaled nor turned.</summary>
    public Rect TextBounds
    {
        get
        {
            var area = Layout.Area;
            return area with { X = area.X + Object.Position.X, Y = area.Y + Object.Position.Y };
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        var layout = Layout;
        if (OutlineWidth > 0)
        {
            foreach (var glyph in layout.Glyphs)
                brush.Glyph(glyph.CodePoint, glyph.Pen, layout.FontSize, OutlineWidth, OutlineColor.Faded(Color.A));
        }

        var em = Units.FromPixels(layout.FontSize);
        foreach (var glyph in layout.Glyphs)
        {
            var color = glyph.Color?.Faded(Color.A) ?? Color;
            brush.Glyph(glyph.CodePoint, glyph.Pen, layout.FontSize, 0, color);
            if (!glyph.IsStruck)
                continue;
            var bar = new Rect(glyph.Pen.X, glyph.Pen.Y + StrikeHeight * em, glyph.Advance * em, StrikeThickness * em);
            brush.Picture(Sprite.Blank, Quad.Of(bar), Quad.Of(Rect.Unit), color);
        }
    }
}
