/*
 * Works in place on spans: cuts out control blocks, the last of which may be shorter, draws random
 * values from -1 up to 1, and scales a run to a wanted peak.
 */
namespace Kelmora.Synthesis.Instruments;

/// <summary>Small operations on runs of samples.</summary>
internal static class Waveform
{
    public static Span<float> Block(Span<float> samples, int start) =>
        samples.Slice(start, Math.Min(Tone.ControlFrames, samples.Length - start));

    public static float NextSigned(this Random random) => random.NextSingle() * 2 - 1;

    public static void Normalise(Span<float> samples, float peak)
    {
        float loudest = 0;
        foreach (float sample in samples)
        {
            if (MathF.Abs(sample) > loudest)
                loudest = MathF.Abs(sample);
        }

        // Silence has no gain that could reach the peak: dividing by zero gives infinity, and zero
        // times infinity is NaN.
        if (loudest == 0)
            return;

        float gain = peak / loudest;
        foreach (ref float sample in samples)
            sample *= gain;
    }
}
