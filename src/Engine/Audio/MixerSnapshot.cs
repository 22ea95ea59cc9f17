namespace Kelmora.Engine;

/// <summary>A named setting of the mixer's groups.</summary>
public sealed class MixerSnapshot
{
    private readonly AudioMixer _mixer;
    private readonly Dictionary<MixerGroup, (float Gain, float Muffle)> _levels;

    internal MixerSnapshot(AudioMixer mixer, string name, (MixerGroup Group, float Gain, float Muffle)[] levels) =>
        (_mixer, Name, _levels) = (mixer, name, levels.ToDictionary(row => row.Group, row => (row.Gain, row.Muffle)));

    public string Name { get; }

    /// <summary>Moves the mixer here over real time.</summary>
    public void TransitionTo(float seconds) => _mixer.TransitionTo(this, seconds);

    internal (float Gain, float Muffle) LevelOf(MixerGroup group) => _levels.GetValueOrDefault(group, (1, 0));
}
