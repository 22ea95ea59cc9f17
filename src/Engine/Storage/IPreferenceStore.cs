namespace Kelmora.Engine;

/// <summary>Strings by key, kept from one launch to the next.</summary>
public interface IPreferenceStore
{
    string? Get(string key);

    void Set(string key, string value);
}
