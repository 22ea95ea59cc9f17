using Kelmora.Synthesis;
using SoundMixer = Kelmora.Synthesis.Mixing.Mixer;

namespace Kelmora.Playtest;

/// <summary>Measures the mix heard in one kind of moment, and keeps its first stretch to listen to.</summary>
internal sealed class Ear(string name)
{
    private const int KeptSeconds = 30;

    /// <summary>Where the mixer's limiter starts to turn the mix down.</summary>
    private const float Knee = 0.63f;

    /// <summary>Above this the room sounds bright; a muffled one keeps little of it.</summary>
    private const float TrebleHertz = 2000;

    private static readonly float TrebleShare = MathF.Exp(-2 * MathF.PI * TrebleHertz / Sound.SampleRate);

    private readonly List<float> _kept = [];
    private float _peak;
    private double _energy;
    private double _treble;
    private long _samples;
    private long _overKnee;
    private float _lastIn;
    private float _lastOut;

    public string Name => name;

    public double Seconds => (double)_samples / SoundMixer.Channels / Sound.SampleRate;

    public void Add(ReadOnlySpan<float> block)
    {
        foreach (var sample in block)
        {
            var level = MathF.Abs(sample);
            _peak = MathF.Max(_peak, level);
            _energy += sample * sample;
            _overKnee += level > Knee ? 1 : 0;
        }
        // The treble of the left channel, through a one-pole high-pass filter.
        for (var i = 0; i < block.Length; i += SoundMixer.Channels)
        {
            _lastOut = TrebleShare * (_lastOut + block[i] - _lastIn);
            _lastIn = block[i];
            _treble += 2 * _lastOut * _lastOut;
        }
        _samples += block.Length;
        if (_kept.Count < KeptSeconds * Sound.SampleRate * SoundMixer.Channels)
            _kept.AddRange(block);
    }

    public string[] Row() =>
    [
        name, $"{Seconds:F0}", Decibels(_peak), Decibels(Math.Sqrt(_energy / _samples)),
        Decibels(Math.Sqrt(_treble / _samples)), $"{100.0 * _overKnee / _samples:F2}",
    ];

    public void Save(string folder) => Wave.Save(Path.Combine(folder, name + ".wav"), _kept);

    private static string Decibels(double level) => level > 0 ? $"{20 * Math.Log10(level):F1}" : "-inf";
}
