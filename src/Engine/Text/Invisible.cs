using System.Globalization;
using System.Text;

namespace Kelmora.Engine;

/// <summary>
/// Characters that show as nothing, or as an ordinary blank, so that a text holding them looks like one without:
/// format characters such as zero-width spaces and joiners, direction marks, the soft hyphen and the byte-order mark;
/// variation selectors and the grapheme joiner; fillers that draw an empty box or nothing; and every blank but the
/// plain one.
/// </summary>
public static class Invisible
{
    public static bool Is(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Format => true,
        UnicodeCategory.SpaceSeparator => rune.Value != ' ',
        UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => true,
        _ => IsSelectorOrFiller(rune.Value),
    };

    /// <summary>The text without its invisible characters, blanks apart, which still part its words.</summary>
    public static string Without(string text)
    {
        if (!text.EnumerateRunes().Any(IsHidden))
            return text;
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes().Where(rune => !IsHidden(rune)))
            kept.Append(rune.ToString());
        return kept.ToString();
    }

    /// <summary>A mark drawn over the character before it, which has none to stand on at the start of a text.</summary>
    public static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.SpacingCombiningMark;

    private static bool IsHidden(Rune rune) => Is(rune) && !Rune.IsWhiteSpace(rune);

    /// <summary>
    /// The characters that Unicode says to draw as nothing where a face has no picture of them, beyond the format
    /// characters, including those of the ranges that are not given out yet; and the blank braille pattern.
    /// </summary>
    private static bool IsSelectorOrFiller(int value) => value is
        0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or (>= 0x2060 and <= 0x206F)
        or 0x2800 or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8)
        or (>= 0xE0000 and <= 0xE0FFF);
}
