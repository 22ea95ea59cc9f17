using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>Owns the profile: reads it at start-up and writes it when asked.</summary>
public sealed class SaveGameManager : Component
{
    private readonly IFileSaver _fileSaver = FileSaverFactory.GetFileSaverForPlatform();

    public SaveGame ActiveSave { get; set; } = new();

    public static string GetSaveFileName() => "/savegame.json";

    protected override void OnEnable()
    {
        ActiveSave = GetSaveFile() ?? new SaveGame();
        TakeInTheOtherCopy();
    }

    public SaveGame? GetSaveFile() => _fileSaver.GetFile<SaveGame>(GetSaveFileName());

    public void SaveGame() => SaveFile(ActiveSave);

    public void SaveFile(SaveGame save) => _fileSaver.SaveFile(GetSaveFileName(), save);

    /// <summary>
    /// When two copies of the game ran at once, the store kept the profile of the one that saved first beside the
    /// other. Neither player's progress is lost: the two are joined.
    /// </summary>
    private void TakeInTheOtherCopy()
    {
        var otherName = GetSaveFileName() + FilePreferenceStore.RivalSuffix;
        if (_fileSaver.GetFile<SaveGame>(otherName) is not { } other)
            return;
        ActiveSave.Merge(other);
        SaveGame();
        _fileSaver.DeleteFile<SaveGame>(otherName);
        Log.Warning("The progress of another copy of the game has been joined to this one.");
    }

    public void DeleteSaveGame()
    {
        ActiveSave = new SaveGame();
        SaveGame();
    }
}
