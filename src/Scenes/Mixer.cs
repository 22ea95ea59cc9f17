/*
 * Builds the audio mixer as a tree: music and sound effects hang under Master, and the effects
 * split into in-game and interface groups. Its snapshots give gains and muffling to the music and
 * in-game groups. Music is looked up by the same nameof that Build registers, so the two names
 * cannot drift apart.
 */
namespace Kelmora.Design;

/// <summary>The mixer's groups and snapshots.</summary>
public static class Mixer
{
    public static MixerGroup Music => AudioManager.MasterMixer.FindGroup(nameof(Music))!;

    public static MixerGroup Floor => LooseSoundEffect.FindSoundEffectsMixerGroup(uiSoundEffect: false)!;

    public static AudioMixer Build()
    {
        var mixer = new AudioMixer { Name = nameof(Mixer) };
        var master = mixer.AddGroup("Master", volumeParameter: "MasterVolume");
        var music = mixer.AddGroup(nameof(Music), master, "MusicVolume");
        var effects = mixer.AddGroup("SoundEffects", master, "SoundEffectsVolume");
        var floor = mixer.AddGroup("InGameSoundEffects", effects);
        mixer.AddGroup("UISoundEffects", effects);

        mixer.AddSnapshot("Normal");
        mixer.AddSnapshot("Paused", (music, Gain: 0.6f, Muffle: 1), (floor, Gain: 0.25f, Muffle: 1));
        // Lists the in-game group rather than its SoundEffects parent, so the interface group
        // beside it is left out of the snapshot.
        mixer.AddSnapshot("NoSoundEffects", (floor, Gain: 0, Muffle: 0));
        mixer.AddSnapshot("NoMusic", (music, Gain: 0, Muffle: 0));
        return mixer;
    }
}
