/*
 * Computes a group's loudness and muffling on demand from its decibels, its current fade and its
 * parent. No step runs per frame: a fade is only two levels, a start time and a length, read
 * against real time.
 */
namespace Kelmora.Engine;

/// <summary>A bus that audio sources play through; its level multiplies that of its parent.</summary>
public sealed class MixerGroup
{
    private const float SilentDecibels = -80;

    private readonly MixerGroup? _parent;
    private (float Gain, float Muffle) _from = (1, 0);
    private (float Gain, float Muffle) _to = (1, 0);
    private double _fadeStart;
    private float _fadeSeconds;

    internal MixerGroup(string name, MixerGroup? parent, string? volumeParameter) =>
        (Name, _parent, VolumeParameter) = (name, parent, volumeParameter);

    public string Name { get; }

    /// <summary>The linear factor on a sound in this group right now.</summary>
    public float Gain =>
        (Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20)) * Level.Gain * (_parent?.Gain ?? 1);

    /// <summary>
    /// The stronger muffling of group and parent wins; the two do not add up.
    /// </summary>
    public float Muffle => MathF.Max(Level.Muffle, _parent?.Muffle ?? 0);

    internal string? VolumeParameter { get; }

    internal float Decibels { get; set; }

    private (float Gain, float Muffle) Level
    {
        get
        {
            // A fade of zero seconds counts as complete, which also avoids dividing by zero.
            var progress = _fadeSeconds > 0 ? (float)(Clock.RealTime - _fadeStart) / _fadeSeconds : 1;
            return (Maths.Lerp(_from.Gain, _to.Gain, progress), Maths.Lerp(_from.Muffle, _to.Muffle, progress));
        }
    }

    /// <summary>
    /// The right side is read before anything is assigned, so a fade that interrupts another starts
    /// from the level reached so far, without a jump.
    /// </summary>
    internal void FadeTo((float Gain, float Muffle) level, float seconds) =>
        (_from, _to, _fadeStart, _fadeSeconds) = (Level, level, Clock.RealTime, seconds);
}
