namespace Kelmora.Runtime.Util;

/// <summary>Fire-and-forget sounds, each on an object of its own in the active scene.</summary>
public static class LooseSoundEffect
{
    public static LooseSoundManager CreateAndPlay(
        AudioClip clip, float pitch = 1, float volume = 1, bool loop = false, bool uiEffect = false)
    {
        var holder = SceneObject.Create("Audio=>Playing:" + clip.Name);
        var output = FindSoundEffectsMixerGroup(uiEffect);
        var source = holder.Add(new AudioSource
        {
            Clip = clip,
            Loops = loop,
            Volume = volume,
            Pitch = pitch,
            Output = output,
        });
        source.Play();
        return holder.Add(new LooseSoundManager { audioSource = source });
    }

    public static MixerGroup? FindSoundEffectsMixerGroup(bool uiSoundEffect) =>
        AudioManager.MasterMixer.FindGroup(uiSoundEffect ? "UISoundEffects" : "InGameSoundEffects");

    /// <summary>Removes its object when the sound ends. A looping sound needs <see cref="DestroyEarly"/>.</summary>
    public sealed class LooseSoundManager : Component
    {
        public required AudioSource audioSource;

        public void DestroyEarly() => Object.Destroy();

        protected override void OnFrame()
        {
            if (!audioSource.IsPlaying)
                Object.Destroy();
        }
    }
}
