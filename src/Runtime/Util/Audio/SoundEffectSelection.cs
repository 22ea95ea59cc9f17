namespace Kelmora.Runtime.Util;

/// <summary>Variants of one sound, so that it does not wear thin.</summary>
public sealed class SoundEffectSelection(params AudioClip[] sounds)
{
    public AudioClip[] sounds = sounds;

    /// <summary>All variants of a sound id such as "goblin/eat".</summary>
    public static SoundEffectSelection Of(string id) => new(AudioClip.LoadVariants(id));

    public AudioClip PickRandom() => sounds.PickRandom();
}
