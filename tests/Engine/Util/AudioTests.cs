namespace Kelmora.Engine.Tests;

public sealed class AudioTests : Sandbox
{
    private readonly MixerGroup _music;

    public AudioTests()
    {
        var mixer = new AudioMixer();
        _music = mixer.AddGroup("Music", mixer.AddGroup("Master", null, "MasterVolume"), "MusicVolume");
        mixer.AddSnapshot("NoMusic", (_music, 0, 0));
        Resources.Add(AudioManager.MixerPath, mixer);
    }

    [Fact]
    public void Volumes_multiply_and_a_snapshot_fades_on_top_of_them_even_in_a_pause()
    {
        AudioManager.SetMasterVolume(0.5f);
        AudioManager.SetMusicVolume(0.8f);
        Assert.Equal(0.4f, _music.Gain, 3);

        Clock.Scale = 0;
        AudioManager.TransitionToNoMusic(-1);
        Step(5);
        Assert.Equal(0.2f, _music.Gain, 3);

        AudioManager.SetMasterVolume(0);
        Assert.Equal(0, _music.Gain);
    }
}
