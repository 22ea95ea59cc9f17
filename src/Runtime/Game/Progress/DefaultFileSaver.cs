using System.Text.Json;
using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>Keeps documents in the preferences, each with the good copy before it; sets damaged ones aside.</summary>
public sealed class DefaultFileSaver : IFileSaver
{
    /// <summary>Stands for a document that was lost: it holds none of a document's members.</summary>
    private const string LostText = "{\"lost\":\"the store's file could not be read whole\"}";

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
            return Restored<T>(name) ?? MarkedLost<T>(name);
        if (Parse<T>(text, out var problem, out var mends) is { } document)
        {
            if (mends.Count > 0)
                KeepMended(name, text, document, mends);
            return document;
        }

        var isNew = SetAside(name, text, out var damagedKey);
        var previous = Parse<T>(Preferences.GetString(PreviousKeyOf(name)), out _, out var previousMends);
        if (previous is not null)
            Preferences.SetString(KeyOf(name), DocumentJson.Write(previous));
        // Without a copy before it the damaged text stays where it is, so that its slot shows it as damaged until
        // the player clears it, and the next reading finds it kept already and says nothing more.
        if (isNew || previous is not null)
        {
            Log.Error($"The stored {name} is damaged ({problem}). Its text is kept under \"{damagedKey}\"; "
                + (previous is null ? "with no good copy before it, it stays until it is written over."
                    : "using the copy before it."));
        }
        if (previousMends.Count > 0)
            Log.Warning($"The copy before it was mended: {string.Join("; ", previousMends)}.");
        return previous;
    }

    /// <summary>Whether the document is there but cannot be read: it is damaged, and kept, with no copy before it.</summary>
    public static bool IsDamaged(string name) => Preferences.GetString(KeyOf(name)) is { Length: > 0 } text
        && FindKept(name, text) is not null;

    /// <summary>
    /// A document that the store may have held but lost, where its file could not be read whole, is stored as a
    /// damaged one that says so, so that its slot shows a run that cannot be read, in this launch and the next,
    /// until the player clears it. A profile or the settings start afresh, and their next save writes over it.
    /// </summary>
    private static T? MarkedLost<T>(string name) where T : class, IStoredDocument
    {
        if (!Preferences.MayHaveLost(KeyOf(name)))
            return null;
        Preferences.SetString(KeyOf(name), LostText);
        SetAside(name, LostText, out var key);
        Log.Error($"The stored {name} may have been lost with the store's file, whose damaged text is kept beside it; "
            + $"it is marked under \"{key}\".");
        return null;
    }

    /// <summary>
    /// Deleting empties the copy before a document too, so a good copy beside an empty document means that the
    /// document was emptied by hand or by a tool: the copy is its last good text, and becomes the document again.
    /// </summary>
    private T? Restored<T>(string name) where T : class, IStoredDocument
    {
        var text = Preferences.GetString(PreviousKeyOf(name));
        if (Parse<T>(text, out _, out _) is null)
            return null;
        Preferences.SetString(KeyOf(name), text);
        Log.Error($"The stored {name} is empty, though the copy before it is not; using that copy.");
        return GetFile<T>(name);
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
            var document = DocumentJson.Read<T>(text, found);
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
        SetAside(name, text, out var keptKey);
        Preferences.SetString(KeyOf(name), DocumentJson.Write(document));
        Log.Warning($"The stored {name} held what play cannot make, and was mended: {string.Join("; ", mends)}. "
            + $"Its text as it was is kept under \"{keptKey}\".");
    }

    /// <summary>Keeps the text under the next free key, unless it is kept already; says whether it was new.</summary>
    private static bool SetAside(string name, string text, out string key)
    {
        if (FindKept(name, text) is { } kept)
        {
            key = kept;
            return false;
        }
        var number = 1;
        while (Preferences.GetString(DamagedKeyOf(name, number)) != "")
            number++;
        key = DamagedKeyOf(name, number);
        Preferences.SetString(key, text);
        return true;
    }

    private static string? FindKept(string name, string text)
    {
        for (var number = 1; Preferences.GetString(DamagedKeyOf(name, number)) is { Length: > 0 } kept; number++)
        {
            if (kept == text)
                return DamagedKeyOf(name, number);
        }
        return null;
    }
}
