namespace Kelmora.Engine.Tests;

public sealed class LabelTests : Sandbox
{
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三+20%", "一二三|+20%")]
    [InlineData("一\n二", "一|二")]
    public void Lines_break_as_Chinese_does(string text, string lines)
    {
        var label = Box("label", 4.1f, 9).Add(new Label { Text = text, FontSize = 60, Wraps = true });

        var rows = label.Layout.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y).Select(Spell);

        Assert.Equal(lines, string.Join('|', rows));
    }

    [Fact]
    public void Tags_colour_and_strike_unless_the_text_is_plain()
    {
        var label = Box("label", 99, 1).Add(new Label { Text = "<s>a</s><color=#FF0000>b</color><i>" });

        var glyphs = label.Layout.Glyphs.ToArray();
        Assert.Equal("ab<i>", Spell(glyphs));
        Assert.Equal("a", Spell(glyphs.Where(glyph => glyph.IsStruck)));
        Assert.Equal("b", Spell(glyphs.Where(glyph => glyph.Color == Color.Red)));

        label.IsRichText = false;
        Assert.Equal(label.Text, Spell(label.Layout.Glyphs.ToArray()));
    }

    [Theory]
    [InlineData("一二", 60, true)]
    [InlineData("一二三四", 30, true)]
    [InlineData("一二三四五六七八", Label.SmallestFontSize, false)]
    public void Text_shrinks_to_fit_but_stays_readable(string text, float size, bool fits)
    {
        var layout = Box("label", 2, 1).Add(new Label { Text = text, FontSize = 60 }).Layout;

        Assert.Equal((size, fits), (layout.FontSize, layout.Fits));
    }

    private static string Spell(IEnumerable<Glyph> glyphs) =>
        string.Concat(glyphs.Select(glyph => (char)glyph.CodePoint));
}
