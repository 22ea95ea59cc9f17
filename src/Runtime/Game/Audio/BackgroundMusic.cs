namespace Kelmora.Runtime.Game.Audio;

/// <summary>Switches the audio source beside it between the day's music and the boss's.</summary>
public sealed class BackgroundMusic : Component
{
    public required AudioClip bossMusic;
    public required AudioClip normalMusic;

    public AudioSource MusicSource => Get<AudioSource>();

    public void SetMusicToBossFight() => Play(bossMusic);

    public void SetMusicToNormalMusic() => Play(normalMusic);

    private void Play(AudioClip music)
    {
        MusicSource.Stop();
        MusicSource.Clip = music;
        MusicSource.Play();
    }
}
