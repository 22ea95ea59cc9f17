/*
 * Builds the named instruments once and hands out the same objects from then on. Struck takes
 * ready-made partials and sets an endless release, Harmonics numbers a list of gains, and
 * PluckedString works out such gains and passes them to Harmonics. Tones compare their sources by
 * reference, so two equal notes count as equal only while they share these source objects.
 */
namespace Kelmora.Synthesis.Instruments;

/// <summary>The instruments that every sound can play, or derive its own from.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Names are case-sensitive, and a name given twice silently keeps the later instrument. The
    /// shorter limit in Tone.Frames sets the length: gong has an infinite Release and so lasts
    /// 0.002 + 3.5 seconds however short the note, while shaker ends after 0.01 + 0.1 seconds
    /// because its Release of 1 reaches further.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> Instruments { get; } = new Dictionary<string, Instrument>
    {
        ["sine"] = new(new PartialSource(new Partial(1, 1))),
        ["pluck"] = new(PluckedString(harmonics: 14, pluckedAt: 0.17f)) { Decay = 1.6f, Release = 0.25f },
        ["bass"] = new(Harmonics(damping: 0.9f, 1, 0.7f, 0.4f, 0.22f, 0.12f, 0.06f))
        {
            Attack = 0.006f,
            Decay = 2,
            Release = 0.06f,
            Reverb = 0,
        },
        ["flute"] = new(Harmonics(damping: 0, 1, 0.3f, 0.16f, 0.05f, 0.025f))
        {
            Attack = 0.045f,
            Decay = 14,
            Release = 0.09f,
            Vibrato = 0.13f,
            Breath = 0.3f,
        },
        ["reed"] = new(Harmonics(damping: 0, 1, 0.6f, 0.8f, 0.35f, 0.4f, 0.18f, 0.15f, 0.07f, 0.05f, 0.02f))
        {
            Attack = 0.02f,
            Decay = 9,
            Release = 0.06f,
            Vibrato = 0.16f,
            Breath = 0.15f,
        },
        ["marimba"] = Struck(0.7f, new(1, 1), new(4, 0.35f, 3), new(9.9f, 0.1f, 9)),
        ["block"] = Struck(0.13f, new(1, 1), new(1.58f, 0.4f, 1), new(2.71f, 0.35f, 2), new(4.3f, 0.2f, 4)),
        ["bell"] = Struck(1.6f, new(1, 1), new(2.005f, 0.3f, 0.6f), new(3.01f, 0.14f, 1.5f), new(5.43f, 0.12f, 5)),
        ["china"] = Struck(0.22f, new(1, 1), new(1.47f, 0.6f, 0.3f), new(2.32f, 0.5f, 1), new(3.61f, 0.25f, 2)),
        ["coin"] = Struck(0.35f, new(1, 1), new(1.012f, 0.5f), new(1.73f, 0.4f, 0.6f), new(2.76f, 0.25f, 1.5f)),
        ["gong"] = Struck(
            3.5f, new(1, 1), new(1.02f, 0.5f), new(1.51f, 0.6f, 0.2f), new(2, 0.7f, 0.2f), new(2.43f, 0.5f, 0.4f),
            new(3.19f, 0.45f, 0.5f), new(4.11f, 0.3f, 0.7f), new(5.37f, 0.25f, 0.9f), new(6.83f, 0.18f, 1.2f),
            new(8.9f, 0.12f, 1.6f), new(11.7f, 0.07f, 2)),
        ["drum"] = Struck(0.35f, new(1, 1), new(1.59f, 0.4f, 1.5f), new(2.3f, 0.3f, 3), new(3.6f, 0.15f, 6)) with
        {
            Pitch = Pitch.Steady(70),
            Bend = 10,
        },
        ["noise"] = new(new NoiseSource()) { Pitch = Pitch.Steady(2000) },
        ["shaker"] = new(new NoiseSource()) { Pitch = Pitch.Steady(6500), Attack = 0.01f, Decay = 0.1f, Release = 1 },
        ["voice"] = new(new VoiceSource()) { Attack = 0.015f, Breath = 0.15f, Rough = 0.3f },
    };

    /// <summary>Rings out whatever the length of the note.</summary>
    private static Instrument Struck(float decay, params Partial[] partials) =>
        new(new PartialSource(partials)) { Attack = 0.002f, Decay = decay, Release = float.PositiveInfinity };

    /// <summary>
    /// The place in the list decides the harmonic, so a missing one still needs a 0. Damping grows
    /// with the index and spares the fundamental: the third gain of bass becomes Partial(3, 0.4,
    /// 1.8), which dies 2.8 times as fast as the note. A negative gain, like the sixth of pluck,
    /// turns the wave upside down.
    /// </summary>
    private static PartialSource Harmonics(float damping, params float[] gains) =>
        new([.. gains.Select((gain, index) => new Partial(index + 1, gain, damping * index))]);

    /// <summary>A string lacks the harmonics that have a node where it was plucked.</summary>
    private static PartialSource PluckedString(int harmonics, float pluckedAt) => Harmonics(
        damping: 0.45f,
        [.. Enumerable.Range(1, harmonics).Select(n => MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, 1.35f))]);
}
