namespace Kelmora.Runtime.Game.Progress;

/// <summary>Hides where stored documents live.</summary>
public interface IFileSaver
{
    void SaveFile<T>(string name, T content) where T : class, IStoredDocument;

    /// <summary>A sound document, or null when there is none.</summary>
    T? GetFile<T>(string name) where T : class, IStoredDocument;

    void DeleteFile<T>(string name) where T : class, IStoredDocument;

    /// <summary>Looks for a real file in the save folder, not for a document.</summary>
    bool DoesFileExist(string name);
}
