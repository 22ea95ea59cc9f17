using System.Globalization;
using System.Text;

namespace Kelmora.Engine;

/// <summary>
/// Makes a log entry safe to read in a terminal. Text from outside may hold anything: escape sequences, a bell, a
/// carriage return that forges a line, marks that turn the rest of a line around, or the text of an escape typed in.
/// </summary>
public static class LogText
{
    /// <summary>Begins each further line of an entry, so that only its first line starts at the margin.</summary>
    private const string Continuation = "  ";

    /// <summary>
    /// The entry with every character that could act on a terminal or that shows as nothing written as an escape such
    /// as \x1B, \u202E or \u200B, and each backslash doubled, so that a single one always begins an escape and a
    /// typed "\x1B" reads as "\\x1B".
    /// Its own line breaks stay, as in a stack, but every line after the first is indented.
    /// </summary>
    public static string Escaped(string entry)
    {
        var plain = true;
        foreach (var character in entry)
            plain &= !NeedsEscape(character);
        if (plain)
            return entry;

        var escaped = new StringBuilder(entry.Length + 16);
        for (var i = 0; i < entry.Length; i++)
        {
            var character = entry[i];
            var isBreak = character == '\n' || (character == '\r' && i + 1 < entry.Length && entry[i + 1] == '\n');
            if (isBreak)
            {
                i += character == '\r' ? 1 : 0;
                escaped.Append(Environment.NewLine);
                if (i + 1 < entry.Length && entry[i + 1] != ' ')
                    escaped.Append(Continuation);
            }
            else if (char.IsSurrogatePair(entry, i))
            {
                var rune = new Rune(entry[i], entry[i + 1]);
                if (Invisible.Is(rune))
                    escaped.Append(CultureInfo.InvariantCulture, $@"\U{rune.Value:X8}");
                else
                    escaped.Append(entry, i, 2);
                i++;
            }
            else if (NeedsEscape(character))
            {
                escaped.Append(Escape(character));
            }
            else
            {
                escaped.Append(character);
            }
        }
        return escaped.ToString();
    }

    /// <summary>At most the first <paramref name="longest"/> characters of a text, and how many more it had.</summary>
    public static string Clipped(string text, int longest)
    {
        if (text.Length <= longest)
            return text;
        var end = char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest;
        return $"{text[..end]}… ({text.Length - end} more characters)";
    }

    private static bool NeedsEscape(char character) =>
        char.IsControl(character) || char.IsSurrogate(character) || character is '\\' or '\u2028' or '\u2029'
        || IsDirectionMark(character) || Invisible.Is(new Rune(character));

    /// <summary>Marks and embeddings that change which way the following text runs.</summary>
    private static bool IsDirectionMark(char character) =>
        character is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    private static string Escape(char character) => character switch
    {
        '\\' => @"\\",
        '\t' => @"\t",
        '\r' => @"\r",
        < '\u0100' => $@"\x{(int)character:X2}",
        _ => $@"\u{((int)character).ToString("X4", CultureInfo.InvariantCulture)}",
    };
}
