/*
 * Checks that a Chinese typeface without Latin letters still yields usable text, with the missing
 * characters drawn from another face. One test asks the font itself about sample texts; the other
 * runs the floor with that font and inspects the labels laid out there.
 */
using System.Text;
using Kelmora.Desktop;

namespace Kelmora.Game.Tests.Desktop;

public sealed class FontTests
{
    /// <summary>A Chinese face whose characters hold no Latin letters, no digits and few signs.</summary>
    private const string FaceWithoutLatin = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";

    private const float Size = 40;

    [LinuxTheory]
    [InlineData("0123456789")]
    [InlineData("XP BP v1.0.0 !order 7")]
    [InlineData("提示：+35%，×2！？…−(1/3)")]
    [InlineData("关卡 12 | 30,000金")]
    public void A_chinese_face_without_latin_letters_draws_them_from_a_face_that_holds_them(string text)
    {
        using var font = ChineseFont.FromFile(FaceWithoutLatin);
        // Spaces are left out because they draw nothing, and repeats because the drawings are
        // later counted as distinct.
        var runes = text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune)).Distinct().ToArray();

        Assert.Equal("", font.Lacking(text));
        Assert.All(runes, rune => Assert.True(font.HasGlyph(rune.Value), $"{rune}"));
        Assert.All(runes, rune => Assert.InRange(font.Advance(rune.Value), 0.15f, 1.1f));

        // A face's box for what it lacks is the same for every character; real glyphs differ from each other.
        var drawn = runes.Select(rune => Convert.ToBase64String(font.Rasterise(rune.Value, Size, 0, 1).Pixels.Bytes));
        // For "0123456789" the ten digits must give ten different bitmaps; two boxes for lacking
        // characters would coincide and lower the count.
        Assert.Equal(runes.Length, drawn.Distinct().Count());
    }

    [LinuxFact]
    public void A_label_in_that_face_shows_every_figure_of_the_floor_and_no_stand_in()
    {
        using var font = ChineseFont.FromFile(FaceWithoutLatin);
        using var game = TestGame.OnTheFloor(new GameOptions { Typeface = font });
        game.RunFor(1);

        var labels = World.FindAll<Label>().Where(label => label.Text.Any(char.IsAsciiDigit)).ToArray();
        // Without this, a floor that showed no figures would pass the test with nothing checked.
        Assert.NotEmpty(labels);
        var standIns = labels.SelectMany(label => label.Layout.Glyphs.ToArray()
                .Where(glyph => glyph.CodePoint != '…')
                .Where(glyph => !label.Text.EnumerateRunes().Contains(new Rune(glyph.CodePoint)))
                .Select(glyph => $"{label.Text}: {char.ConvertFromUtf32(glyph.CodePoint)}"))
            .ToArray();
        Assert.Empty(standIns);
    }
}
