/*
 * Puts text between rich-text tags without escaping it, so wrappers can be nested and tags in the
 * text stay active. Null gives an empty pair of tags.
 */
namespace Kelmora.Runtime.Util;

/// <summary>Rich-text wrappers for labels.</summary>
public static class TMPFormat
{
    public static string Strikethrough(string s) => $"<s>{s}</s>";

    public static string ColorAsMult(string s) => $"<color=#DE5353>{s}</color>";

    public static string ColorAsPrice(string s) => $"<color=#826BE0>{s}</color>";

    public static string ColorAsBlack(string s) => $"<color=#000000>{s}</color>";
}
