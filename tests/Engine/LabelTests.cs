/*
 * Checks how a Label lays out its text: where lines break, what tags do, how text shrinks or ends
 * in an ellipsis, and what stands in for undrawable characters. Each test puts a label in a box of
 * known size and reads the glyphs of its Layout, which follows later changes to the label's
 * properties. At font size 60 a Chinese character is one unit wide, so box widths can be read as
 * character counts.
 */
namespace Kelmora.Engine.Tests;

public sealed class LabelTests : Sandbox
{
    /// <summary>
    /// The box holds four characters a line. A full stop may not begin a line, so 四 moves down with
    /// it; an opening bracket may not end one; "+20%" stays in one piece. A line feed breaks the
    /// line and leaves no glyph.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三+20%", "一二三|+20%")]
    [InlineData("一\n二", "一|二")]
    public void Lines_break_as_Chinese_does(string text, string lines)
    {
        var label = Box("label", 4.1f, 9).Add(new Label { Text = text, FontSize = 60, Wraps = true });

        // Glyphs of one line share their pen's height, so grouping by it gives back the rows.
        var rows = label.Layout.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y).Select(Spell);

        Assert.Equal(lines, string.Join('|', rows));
    }

    [Fact]
    public void Tags_colour_and_strike_unless_the_text_is_plain()
    {
        // The label does not know <i>, so that tag is shown as it was typed.
        var label = Box("label", 99, 1).Add(new Label { Text = "<s>a</s><color=#FF0000>b</color><i>" });

        var glyphs = label.Layout.Glyphs.ToArray();
        Assert.Equal("ab<i>", Spell(glyphs));
        Assert.Equal("a", Spell(glyphs.Where(glyph => glyph.IsStruck)));
        Assert.Equal("b", Spell(glyphs.Where(glyph => glyph.Color == Color.Red)));

        label.IsRichText = false;
        Assert.Equal(label.Text, Spell(label.Layout.Glyphs.ToArray()));
    }

    /// <summary>
    /// Two characters fit 2 units at size 60 and four at size 30. Eight would need 15, which is
    /// below the smallest size, so shrinking stops there and the layout reports that it does not
    /// fit.
    /// </summary>
    [Theory]
    [InlineData("一二", 60, true)]
    [InlineData("一二三四", 30, true)]
    [InlineData("一二三四五六七八", Label.SmallestFontSize, false)]
    public void Text_shrinks_to_fit_but_stays_readable(string text, float size, bool fits)
    {
        var layout = Box("label", 2, 1).Add(new Label { Text = text, FontSize = 60 }).Layout;

        Assert.Equal((size, fits), (layout.FontSize, layout.Fits));
    }

    [Fact]
    public void A_line_too_long_even_at_the_smallest_size_ends_in_an_ellipsis_within_its_box()
    {
        var label = Box("label", 2, 1)
            .Add(new Label { Text = "一二三四五六七八", FontSize = 60, EndsInEllipsis = true });

        var layout = label.Layout;
        var glyphs = layout.Glyphs.ToArray();
        Assert.Equal(("一二三四…", Label.SmallestFontSize, false), (Spell(glyphs), layout.FontSize, layout.Fits));
        // The box reaches from -1 to 1. The right edge of the ellipsis may not pass 1, and
        // reaching 0.8 shows that no room for another character was wasted.
        Assert.InRange(glyphs[^1].Pen.X + Units.FromPixels(layout.FontSize), 0.8f, 1);

        // Wrapping takes precedence over the ellipsis. With both off, the whole text is laid out,
        // even beyond the box.
        label.Wraps = true;
        Assert.DoesNotContain(label.Layout.Glyphs.ToArray(), glyph => glyph.CodePoint == '…');
        (label.Wraps, label.EndsInEllipsis) = (false, false);
        Assert.Equal("一二三四五六七八", Spell(label.Layout.Glyphs.ToArray()));
    }

    [Fact]
    public void A_character_that_the_face_cannot_draw_is_shown_as_its_replacement()
    {
        // The bell and the escape character each turn into U+FFFD, while the harmless "[2J" after
        // the escape stays as text.
        var label = Box("label", 99, 1).Add(new Label { Text = "a\u0007b\u001B[2J", IsRichText = false });

        Assert.Equal("a\uFFFDb\uFFFD[2J", Spell(label.Layout.Glyphs.ToArray()));
    }

    /// <summary>
    /// The cast to char holds for code points up to U+FFFF, so texts spelled with this must stay
    /// below that.
    /// </summary>
    private static string Spell(IEnumerable<Glyph> glyphs) =>
        string.Concat(glyphs.Select(glyph => (char)glyph.CodePoint));
}
