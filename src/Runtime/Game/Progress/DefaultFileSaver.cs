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
        if (Parse<T>(text, out var problem) is { } document)
            return document;

        var damagedKey = SetAside(name, text);
        var previousText = Preferences.GetString(PreviousKeyOf(name));
        var previous = Parse<T>(previousText, out _);
        Preferences.SetString(KeyOf(name), previous is null ? "" : previousText);
        Log.Error($"The stored {name} is damaged ({problem}). Its text is kept under \"{damagedKey}\"; "
            + (previous is null ? "starting afresh." : "using the copy before it."));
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

    private static T? Parse<T>(string text, out string? problem) where T : class, IStoredDocument
    {
        problem = null;
        try
        {
            var document = DocumentJson.Read<T>(text);
            document.Validate();
            return document;
        }
        // The argument exception is for a text that is not even well-formed UTF-16.
        catch (Exception exception) when (exception is JsonException or InvalidDataException or ArgumentException)
        {
            problem = exception.Message;
            return null;
        }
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
