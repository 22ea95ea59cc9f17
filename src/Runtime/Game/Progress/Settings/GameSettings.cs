namespace Kelmora.Runtime.Game.Progress.Settings;

/// <summary>The three volumes, each from 0 to 1.</summary>
public sealed class GameSettings : IStoredDocument
{
    public float masterVolume = 1;
    public float musicVolume = 1;
    public float sfxVolume = 1;

    public void Validate()
    {
        DocumentRules.Within(masterVolume, 0, 1);
        DocumentRules.Within(musicVolume, 0, 1);
        DocumentRules.Within(sfxVolume, 0, 1);
    }
}
