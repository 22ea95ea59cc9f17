namespace Kelmora.Engine;

/// <summary>Strings by key, kept from one launch to the next.</summary>
public interface IPreferenceStore
{
    string? Get(string key);

    void Set(string key, string value);

    /// <summary>Why changes are not reaching the disk just now; they are kept in memory and tried again.</summary>
    SaveTrouble Trouble => SaveTrouble.None;

    /// <summary>
    /// Whether part of what was stored could not be read and nothing took its place, so that a key without a value
    /// may have held one.
    /// </summary>
    bool IsIncomplete => false;
}
