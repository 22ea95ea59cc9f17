using Kelmora.Runtime.Game.Progress;

namespace Kelmora.Playtest;

/// <summary>A store in memory that tells of every text written to the first slot.</summary>
internal sealed class WatchedStore(Action<string> onSlotWritten) : IPreferenceStore
{
    private static readonly string SlotKey = DefaultFileSaver.KeyOf(RunStateManager.GetRunStateFileName(0));

    private Dictionary<string, string> _values = [];

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _values[key] = value;
        if (key == SlotKey)
            onSlotWritten(value);
    }

    /// <summary>What a relaunch would find if the game were killed now.</summary>
    public WatchedStore Copy(Action<string> onSlotWritten) => new(onSlotWritten) { _values = new(_values) };
}
