using System.Text.Json;
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Progress.Settings;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Playtest;

/// <summary>Reads every document of a store as the game would, and says what is not whole.</summary>
internal static class StoredDocuments
{
    /// <summary>The keys under which the game keeps a document or the good copy before it.</summary>
    private static readonly string[] DocumentPrefixes = ["DATA", "PREVIOUS"];

    public static string SlotKey(int slot) => DefaultFileSaver.KeyOf(RunStateManager.GetRunStateFileName(slot));

    /// <summary>What is wrong with the stored values; nothing when every document can be read.</summary>
    public static IEnumerable<string> Problems(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, text) in values)
        {
            if (key.StartsWith("DAMAGED", StringComparison.Ordinal))
                yield return $"{key} was set aside";
            else if (text != "" && DocumentPrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal))
                && Problem(key, text) is { } problem)
                yield return $"{key}: {problem}";
        }
    }

    private static string? Problem(string key, string text)
    {
        try
        {
            var mends = new DocumentMends();
            IStoredDocument document = key switch
            {
                _ when key.Contains("run_state", StringComparison.Ordinal) => DocumentJson.Read<RunState>(text, mends),
                _ when key.Contains("savegame", StringComparison.Ordinal) => DocumentJson.Read<SaveGame>(text, mends),
                _ when key.Contains("settings", StringComparison.Ordinal) =>
                    DocumentJson.Read<GameSettings>(text, mends),
                _ => throw new InvalidDataException("no document of the game has this name"),
            };
            document.Mend(mends);
            // The game writes only what it can read as it stands.
            return mends.Notes is [] ? null : string.Join("; ", mends.Notes);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or ArgumentException)
        {
            return failure.Message;
        }
    }
}
