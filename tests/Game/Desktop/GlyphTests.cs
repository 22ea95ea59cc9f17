/*
 * Gathers the game's Chinese texts and the augments' titles and descriptions, and checks that the
 * typeface found on the system can draw each character in them.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Kelmora.Desktop;

namespace Kelmora.Game.Tests.Desktop;

public sealed class GlyphTests
{
    [LinuxFact]
    public void Every_character_of_every_text_has_a_glyph_in_the_games_typeface()
    {
        using var font = ChineseFont.Find();
        Assert.NotNull(font);
        using var game = TestGame.Launch();
        game.Step();
        var zh = Path.Combine(Platform.DefaultContentFolder, "texts", "zh.json");
        using var table = JsonDocument.Parse(File.ReadAllText(zh));
        // An entry without a translation counts as empty text and so asks for no glyphs.
        var texts = table.RootElement.GetProperty("m_TableData").EnumerateArray()
            .Select(entry => entry.GetProperty("m_Localized").GetString() ?? "")
            .Concat(AugmentLoader.GetAllAugments()
                .SelectMany(augment => new[] { augment.GetTitle(), augment.GetDescription(1) }));

        // Markup is cut out first, since it isn't drawn: "<b>金</b>" leaves only 金 to check.
        var missing = texts.SelectMany(text => Regex.Replace(text, "<[^>]*>", "").EnumerateRunes())
            .Where(rune => !Rune.IsWhiteSpace(rune) && !font.HasGlyph(rune.Value))
            .Distinct()
            .ToArray();

        // Code points are given in hexadecimal, padded to four digits, so that a character the
        // terminal can't show can still be looked up.
        var named = missing.Select(rune => $"{rune} U+{rune.Value:X4}");
        Assert.True(missing.Length == 0, $"No glyph for: {string.Join(", ", named)}");
    }
}
