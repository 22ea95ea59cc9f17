/*
 * Reads the settings document when enabled, or takes full volume when there is none, and applies
 * it a frame later. ApplySettings hands the three volumes to AudioManager and then stores them, so
 * a change made to ActiveSettings is heard and kept once it is called.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Util;

namespace Kelmora.Runtime.Game.Progress.Settings;

/// <summary>Owns the settings: reads them at start-up, and hands every change to the mixer and the store.</summary>
public sealed class SettingsManager : Component
{
    private readonly IFileSaver _fileSaver = FileSaverFactory.GetFileSaverForPlatform();

    public GameSettings ActiveSettings { get; set; } = new();

    public static string GetSettingsFileName()
    {
        Log.Info("save");
        return "settings.json";
    }

    protected override void OnEnable() => StartRoutine(LoadSettings());

    public void ApplySettings()
    {
        AudioManager.SetMasterVolume(ActiveSettings.masterVolume);
        AudioManager.SetMusicVolume(ActiveSettings.musicVolume);
        AudioManager.SetSfxVolume(ActiveSettings.sfxVolume);
        _fileSaver.SaveFile(GetSettingsFileName(), ActiveSettings);
    }

    public void SaveSettings() => ApplySettings();

    private IEnumerable<Wait> LoadSettings()
    {
        ActiveSettings = _fileSaver.GetFile<GameSettings>(GetSettingsFileName()) ?? new GameSettings();
        yield return Wait.NextFrame;
        // Applying also saves, so a first launch writes the defaults, and a volume mended on
        // reading is stored mended.
        ApplySettings();
    }
}
