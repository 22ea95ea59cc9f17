using Kelmora.Runtime.Util;

namespace Kelmora.Desktop;

/// <summary>Every character that the game can draw, and what it says where the system has no font for some.</summary>
public static class DrawnCharacters
{
    /// <summary>The figures, signs and Latin words that the code writes itself: every printable ASCII character.</summary>
    private static readonly string Written = string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code))
        + "×…金" + PindrelConstants.GoblinCurrencySymbol;

    private const int MostNamed = 12;

    /// <summary>What is written, and every character of the text table, which holds every line that the game shows.</summary>
    public static string All(string contentFolder) =>
        Written + File.ReadAllText(Path.Combine(contentFolder, "texts", "zh.json"));

    /// <summary>Names what the system lacks in the font, or nothing when it has a face for every character drawn.</summary>
    public static string? Unfound(ChineseFont font, string contentFolder)
    {
        var lacking = font.Lacking(All(contentFolder));
        if (lacking.Length == 0)
            return null;
        var runes = lacking.EnumerateRunes().ToArray();
        string[] kinds =
        [
            .. runes.Any(rune => char.IsAsciiDigit((char)rune.Value)) ? ["its digits"] : Array.Empty<string>(),
            .. runes.Any(rune => char.IsAsciiLetter((char)rune.Value)) ? ["its Latin letters"] : Array.Empty<string>(),
        ];
        var others = runes.Where(rune => !char.IsAsciiLetterOrDigit((char)rune.Value)).ToArray();
        var named = string.Join(' ', others.Take(MostNamed)) + (others.Length > MostNamed ? " ..." : "");
        var what = string.Join(", ", [.. kinds, .. others.Length > 0 ? [named] : Array.Empty<string>()]);
        var install = OperatingSystem.IsLinux()
            ? "install one, for example with 'apt-get install fonts-lxgw-wenkai', which holds them all."
            : "install one, and start it again.";
        return $"Pindrel draws Chinese in {font.FamilyName}, but no font here holds {what}: {install}";
    }
}
