using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Playtest;

/// <summary>A store in memory that tells of every text written to a run slot, and which slot it was.</summary>
public sealed class WatchedStore(Action<int, string> onSlotWritten) : IPreferenceStore
{
    private static readonly string[] SlotKeys =
    [
        .. Enumerable.Range(0, ChooseSaveGame.SlotCount)
            .Select(slot => DefaultFileSaver.KeyOf(RunStateManager.GetRunStateFileName(slot))),
    ];

    private Dictionary<string, string> _values = [];

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _values[key] = value;
        if (Array.IndexOf(SlotKeys, key) is var slot and >= 0)
            onSlotWritten(slot, value);
    }

    /// <summary>What a relaunch would find if the game were killed now.</summary>
    public WatchedStore Copy(Action<int, string> onSlotWritten) => new(onSlotWritten) { _values = new(_values) };
}
