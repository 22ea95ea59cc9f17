using System.Text;

namespace Kelmora.Desktop;

/// <summary>Every character that the game can draw, and what it says where the system has no font for some.</summary>
public static class DrawnCharacters
{
    /// <summary>The figures, signs and Latin words that the code writes itself: all printable ASCII.</summary>
    private static readonly string Written =
        string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code))
        + "×…金";

    private const int MostNamed = 8;

    /// <summary>What the code writes, and the text table, which holds every line that the game shows.</summary>
    public static string All(string contentFolder) =>
        Written + File.ReadAllText(Path.Combine(contentFolder, "texts", "zh.json"));

    /// <summary>Names what no font of the system holds, or nothing when each character has a face.</summary>
    public static string? Unfound(ChineseFont font, string contentFolder)
    {
        var lacking = font.Lacking(All(contentFolder));
        if (lacking.Length == 0)
            return null;
        var runes = lacking.EnumerateRunes().ToArray();
        string[] kinds =
        [
            .. runes.Any(rune => Is(rune, char.IsAsciiDigit)) ? ["its digits"] : Array.Empty<string>(),
            .. runes.Any(rune => Is(rune, char.IsAsciiLetter)) ? ["its Latin letters"] : Array.Empty<string>(),
        ];
        var others = runes.Where(rune => !Is(rune, char.IsAsciiLetterOrDigit)).ToArray();
        var named = string.Join(' ', others.Take(MostNamed))
            + (others.Length > MostNamed ? $" and {others.Length - MostNamed} more signs" : "");
        string[] parts = [.. kinds, .. others.Length > 0 ? [named] : Array.Empty<string>()];
        var what = parts.Length == 1 ? parts[0] : $"{string.Join(", ", parts[..^1])} and {parts[^1]}";
        var install = OperatingSystem.IsLinux()
            ? "install one, for example with 'apt-get install fonts-lxgw-wenkai', which holds them all."
            : "install one, and start it again.";
        return $"Pindrel draws Chinese in {font.FamilyName}, but no font here holds {what}: {install}";

        static bool Is(Rune rune, Func<char, bool> kind) => rune.IsAscii && kind((char)rune.Value);
    }
}
