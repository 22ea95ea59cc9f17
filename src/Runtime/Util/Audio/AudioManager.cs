/*
 * Blends the mixer between its named snapshots and turns linear volumes into the decibels its
 * parameters take. The mixer is requested from the resources at each use, so no state is kept
 * here. Volume setters all pass through SetVolume and LinearToLogVolume.
 */
namespace Kelmora.Runtime.Util;

/// <summary>The game's handle on the mixer: its four snapshots and the player's three volumes.</summary>
public static class AudioManager
{
    public const string MixerPath = "Audio/Mixer";
    public const float TransitionTime = 0.5f;

    private const float InstantTime = 0.01f;
    private const float SilenceDecibels = -100;

    public static AudioMixer MasterMixer => Resources.Require<AudioMixer>(MixerPath);

    public static MixerSnapshot Normal => MasterMixer.GetSnapshot("Normal");

    public static MixerSnapshot Paused => MasterMixer.GetSnapshot("Paused");

    public static MixerSnapshot NoSoundEffects => MasterMixer.GetSnapshot("NoSoundEffects");

    public static MixerSnapshot NoMusic => MasterMixer.GetSnapshot("NoMusic");

    public static void TransitionToPause() => Paused.TransitionTo(TransitionTime);

    public static void TransitionToNormal() => Normal.TransitionTo(TransitionTime);

    public static void TransitionToNormalInstantly() => Normal.TransitionTo(InstantTime);

    public static void TransitionToNoSoundEffects() => NoSoundEffects.TransitionTo(0);

    /// <summary>
    /// Zero or a negative time means the default of 0.5 seconds, so passing 0 does not cut the
    /// music at once.
    /// </summary>
    public static void TransitionToNoMusic(float customTransitionTime = 0) =>
        NoMusic.TransitionTo(customTransitionTime > 0 ? customTransitionTime : TransitionTime);

    public static void SetMasterVolume(float volume) => SetVolume("MasterVolume", volume);

    public static void SetMusicVolume(float volume) => SetVolume("MusicVolume", volume);

    public static void SetSfxVolume(float volume) => SetVolume("SoundEffectsVolume", volume);

    /// <summary>
    /// Full volume 1 gives 0 dB, 0.5 about -6 dB and 0.1 gives -20 dB. Zero is handled apart
    /// because its logarithm is negative infinity; a negative input would give NaN.
    /// </summary>
    public static float LinearToLogVolume(float linear) => linear == 0 ? SilenceDecibels : 20 * MathF.Log10(linear);

    private static void SetVolume(string parameter, float volume) =>
        MasterMixer.SetParameter(parameter, LinearToLogVolume(volume));
}
