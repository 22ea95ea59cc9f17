using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>Owns the profile: reads it at start-up and writes it when asked.</summary>
public sealed class SaveGameManager : Component
{
    private readonly IFileSaver _fileSaver = FileSaverFactory.GetFileSaverForPlatform();

    public SaveGame ActiveSave { get; set; } = new();

    public static string GetSaveFileName() => "/savegame.json";

    protected override void OnEnable() => ActiveSave = GetSaveFile() ?? new SaveGame();

    public SaveGame? GetSaveFile() => _fileSaver.GetFile<SaveGame>(GetSaveFileName());

    public void SaveGame() => SaveFile(ActiveSave);

    public void SaveFile(SaveGame save) => _fileSaver.SaveFile(GetSaveFileName(), save);

    public void DeleteSaveGame()
    {
        ActiveSave = new SaveGame();
        SaveGame();
    }
}
