using System.Text.Json;
using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>Keeps documents in the preferences, each with the good copy before it; sets damaged ones aside.</summary>
public sealed class DefaultFileSaver : IFileSaver
{
    public static string KeyOf(string name) => "DATA" + name;

    public static string PreviousKeyOf(string name) => "PREVIOUS" + name;

    /// <summary>Where a document's damaged texts are kept, numbered from 1.</summary>
    public static string DamagedKeyOf(string name, int number) => $"DAMAGED{name}.{number}";

    public void SaveFile<T>(string name, T content) where T : class, IStoredDocument
    {
        var text = DocumentJson.Write(content);
        if (text == Preferences.GetString(KeyOf(name)))
            return;
        // Reading first makes sure that only a good text becomes the previous copy, and no damaged one is overwritten.
        if (GetFile<T>(name) is not null)
            Preferences.SetString(PreviousKeyOf(name), Preferences.GetString(KeyOf(name)));
        Preferences.SetString(KeyOf(name), text);
    }

    public T? GetFile<T>(string name) where T : class, IStoredDocument
    {
        var text = Preferences.GetString(KeyOf(name));
        if (text == "")
            return null;
        if (Parse<T>(text, out var problem, out var mends) is { } document)
        {
            if (mends.Count > 0)
                KeepMended(name, text, document, mends);
            return document;
        }

        var damagedKey = SetAside(name, text);
        var previousText = Preferences.GetString(PreviousKeyOf(name));
        var previous = Parse<T>(previousText, out _, out var previousMends);
        Preferences.SetString(KeyOf(name), previous is null ? "" : DocumentJson.Write(previous));
        Log.Error($"The stored {name} is damaged ({problem}). Its text is kept under \"{damagedKey}\"; "
            + (previous is null ? "starting afresh." : "using the copy before it."));
        if (previousMends.Count > 0)
            Log.Warning($"The copy before it was mended: {string.Join("; ", previousMends)}.");
        return previous;
    }

    public void DeleteFile<T>(string name) where T : class, IStoredDocument
    {
        Preferences.SetString(PreviousKeyOf(name), "");
        Preferences.SetString(KeyOf(name), "");
    }

    public bool DoesFileExist(string name)
    {
        Log.Info(" DoesFileExist(string name)");
        var folder = World.Current.Platform.DataFolder + "/pindrel/";
        Log.Info(" EnsureSaveDirectoryExists");
        Directory.CreateDirectory(folder);
        return File.Exists(folder + name);
    }

    /// <summary>A document whose faults could all be mended, or null with the one that could not.</summary>
    private static T? Parse<T>(string text, out string? problem, out IReadOnlyList<string> mends)
        where T : class, IStoredDocument
    {
        problem = null;
        var found = new DocumentMends();
        mends = found.Notes;
        if (text == "")
            return null;
        try
        {
            var document = DocumentJson.Read<T>(text);
            document.Mend(found);
            return document;
        }
        // The argument exception is for a text that is not even well-formed UTF-16.
        catch (Exception exception) when (exception is JsonException or InvalidDataException or ArgumentException)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>Stores the mended text, so that the mends are made and reported once, and keeps the text as it was.</summary>
    private static void KeepMended<T>(string name, string text, T document, IReadOnlyList<string> mends)
        where T : class, IStoredDocument
    {
        var keptKey = SetAside(name, text);
        Preferences.SetString(KeyOf(name), DocumentJson.Write(document));
        Log.Warning($"The stored {name} held what play cannot make, and was mended: {string.Join("; ", mends)}. "
            + $"Its text as it was is kept under \"{keptKey}\".");
    }

    private static string SetAside(string name, string text)
    {
        var number = 1;
        while (Preferences.GetString(DamagedKeyOf(name, number)) != "")
            number++;
        var key = DamagedKeyOf(name, number);
        Preferences.SetString(key, text);
        return key;
    }
}
