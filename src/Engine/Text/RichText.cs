using System.Globalization;
using System.Text;

namespace Kelmora.Engine;

/// <summary>Reads the colour and strike-through tags out of a text; anything else in angle brackets is text.</summary>
internal static class RichText
{
    private const string ColorStart = "<color=#";
    private const int HexDigits = 6;

    /// <summary>Stands in for a character that the typeface cannot draw, where it lacks the replacement too.</summary>
    private const int Replacement = '?';

    public static void Parse(ReadOnlySpan<char> text, bool isRich, ITypeface typeface, List<Glyph> glyphs)
    {
        Color? color = null;
        var isStruck = false;
        while (!text.IsEmpty)
        {
            if (isRich && TakeTag(ref text, ref color, ref isStruck))
                continue;
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n')
            {
                glyphs.Add(new Glyph('\n', 0, color, isStruck));
                continue;
            }
            var shown = typeface.HasGlyph(rune.Value) ? rune.Value : StandIn(typeface);
            glyphs.Add(new Glyph(shown, typeface.Advance(shown), color, isStruck));
        }
    }

    /// <summary>The face's own replacement character, or else a question mark, rather than an empty box.</summary>
    private static int StandIn(ITypeface typeface) =>
        typeface.HasGlyph(Rune.ReplacementChar.Value) ? Rune.ReplacementChar.Value : Replacement;

    private static bool TakeTag(ref ReadOnlySpan<char> text, ref Color? color, ref bool isStruck)
    {
        if (text[0] != '<')
            return false;
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is "<s>" or "</s>")
            isStruck = tag is "<s>";
        else if (tag is "</color>")
            color = null;
        else if (ColorOf(tag) is { } tagged)
            color = tagged;
        else
            return false;
        text = text[tag.Length..];
        return true;
    }

    private static Color? ColorOf(ReadOnlySpan<char> tag) =>
        tag.Length == ColorStart.Length + HexDigits + 1
        && tag.StartsWith(ColorStart)
        && int.TryParse(tag.Slice(ColorStart.Length, HexDigits), NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Hex(rgb)
            : null;
}
