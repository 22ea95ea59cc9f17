/*
 * Checks volume, snapshot fades and one-shot sounds against a small mixer built for each test. The
 * constructor registers that mixer under AudioManager.MixerPath, so the static AudioManager calls
 * act on it and the tests read the result from the music group's gain. Time moves only through
 * Step, and setting Clock.Scale to 0 stands for a pause.
 */
using Kelmora.Synthesis;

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
        // The music group hangs under the master group, so the gains multiply: 0.5 × 0.8 = 0.4.
        // Five steps into the fade it is halved to 0.2.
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

    /// <summary>
    /// Decibels are 20 × log10(linear), so 0.1 gives -20. Zero has no finite logarithm and gives
    /// the floor of -100.
    /// </summary>
    [Theory]
    [InlineData(0f, -100f)]
    [InlineData(1f, 0f)]
    [InlineData(0.1f, -20f)]
    [InlineData(0.5f, -6.0206f)]
    public void A_volume_is_set_in_decibels(float linear, float decibels) =>
        Assert.Equal(decibels, AudioManager.LinearToLogVolume(linear), 1e-4f);

    [Fact]
    public void A_one_shot_sound_takes_its_object_away_when_it_ends_even_in_a_pause()
    {
        var ding = new AudioClip { Name = "ding", Sound = Sound.Parse("at 0 sine 880 0.12") };
        Clock.Scale = 0;
        var first = LooseSoundEffect.CreateAndPlay(ding);
        var second = LooseSoundEffect.CreateAndPlay(ding, loop: true);
        bool[] Present() => [!first.Object.IsDestroyed, !second.Object.IsDestroyed];

        Step();
        Assert.Equal(("Audio=>Playing:ding", "Audio=>Playing:ding"), (first.Name, second.Name));
        Assert.Equal([true, true], Present());
        Step(4);
        Assert.Equal([false, true], Present());

        second.DestroyEarly();
        Step();
        // Destroying a sound that is already gone must do no harm.
        second.DestroyEarly();
        Assert.Equal([false, false], Present());
    }
}
