using System.Globalization;

namespace Kelmora.Engine;

/// <summary>The world's preference store, for strings and whole numbers.</summary>
public static class Preferences
{
    private static IPreferenceStore Store => World.Current.Platform.Preferences;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>Whether the key holds nothing only because the store lost what it held.</summary>
    public static bool MayHaveLost(string key) => Store.IsIncomplete && Store.Get(key) is null;

    /// <summary>Why changes are not reaching the disk just now, if they are not.</summary>
    public static SaveTrouble Trouble => Store.Trouble;

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));
}
