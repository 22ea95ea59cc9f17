namespace Kelmora.Engine;

/// <summary>A store that lasts as long as the object: hand it to a second world to play a relaunch.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, string> Values { get; } = [];

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value) => Values[key] = value;
}
