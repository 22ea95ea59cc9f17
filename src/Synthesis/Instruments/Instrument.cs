/*
 * Holds the unchanging settings from which a Tone works out its length, envelope and pitch and a
 * source its timbre; a copy made by "with" shares the same source object.
 */
namespace Kelmora.Synthesis.Instruments;

/// <summary>A source of sound and its settings, which content/sound/README.md explains one by one.</summary>
internal sealed record Instrument(ISource Source)
{
    public Pitch Pitch { get; init; } = Pitch.Steady(440);
    public float Transpose { get; init; }
    public float Level { get; init; }
    public float Pan { get; init; }
    public float Reverb { get; init; } = 0.2f;
    public float Strum { get; init; }

    public float Attack { get; init; } = 0.003f;
    /// <summary>
    /// Infinity leaves the end of the tone to Release. The two must not both be infinite, since
    /// Tone.Frames takes the shorter of their limits.
    /// </summary>
    public float Decay { get; init; } = float.PositiveInfinity;
    public float Release { get; init; } = 0.03f;

    public float Bend { get; init; }
    public float Settle { get; init; } = 0.02f;
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }
    public float Rate { get; init; } = 5.5f;

    public float Bright { get; init; }
    public float Breath { get; init; }
    public float Focus { get; init; } = 1;
    public string Vowels { get; init; } = "a";
    public float Size { get; init; } = 1;
    public float Rough { get; init; }
}
