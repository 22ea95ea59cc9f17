namespace Kelmora.Runtime.Game.Progress.Settings;

/// <summary>The three volumes, each from 0 to 1.</summary>
public sealed class GameSettings : IStoredDocument
{
    public float masterVolume = 1;
    public float musicVolume = 1;
    public float sfxVolume = 1;

    /// <summary>Each volume is held to the sliders' range on its own.</summary>
    public void Mend(DocumentMends mends)
    {
        masterVolume = mends.Clamp(masterVolume, 0, 1);
        musicVolume = mends.Clamp(musicVolume, 0, 1);
        sfxVolume = mends.Clamp(sfxVolume, 0, 1);
    }
}
