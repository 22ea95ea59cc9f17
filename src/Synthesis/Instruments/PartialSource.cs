/*
 * Adds up decaying sine waves and, if the instrument has breath, a band of noise. Render works out
 * the pitch once per control block and shares that table with AddPartial and AddBreath. The tone
 * applies its envelope afterwards, so only the damping beyond the note's own decay belongs here.
 */
namespace Kelmora.Synthesis.Instruments;

/// <summary>Strings, bars, bells, skins and pipes: sine waves that each die at their own speed.</summary>
internal sealed class PartialSource(params Partial[] partials) : ISource
{
    private const float HighestHertz = 12000;
    private const float Inaudible = 0.0005f;
    private const float BreathFocus = 3;

    public void Render(Tone tone, Span<float> samples, Random random)
    {
        // The extra entry covers a last block that is not full, so 100 samples get 4 entries, and
        // it keeps Max from throwing on an empty span.
        float[] hertz = new float[samples.Length / Tone.ControlFrames + 1];
        for (int block = 0; block < hertz.Length; block++)
            hertz[block] = tone.HertzAt(block * Tone.ControlFrames);

        float highest = hertz.Max();
        foreach (var partial in partials)
        {
            // The highest pitch of the whole note decides, so that no partial drops out in the
            // middle of a glide.
            if (highest * partial.Ratio < HighestHertz)
                AddPartial(partial, tone.Instrument, hertz, samples);
        }

        if (tone.Instrument.Breath > 0)
            AddBreath(tone.Instrument.Breath, hertz, samples, random);
    }

    /// <summary>Turns a shrinking vector a little each frame, which costs far less than a sine.</summary>
    private static void AddPartial(Partial partial, Instrument instrument, float[] hertz, Span<float> samples)
    {
        // Damping 0 divides to an infinite decay time; the second partial of marimba gets 0.7 / 3,
        // about 0.23 seconds.
        float shrink = Units.Decayed(1, instrument.Decay / partial.Damping);
        float x = partial.Gain * Units.Gain(instrument.Bright * MathF.Log2(partial.Ratio));
        float y = 0;
        for (int start = 0; start < samples.Length && MathF.Abs(x) + MathF.Abs(y) > Inaudible;
             start += Tone.ControlFrames)
        {
            // Only the angle per frame changes between blocks. The phase lives on in x and y, so a
            // changing pitch causes no jump in the wave.
            float turn = MathF.Tau * partial.Ratio * hertz[start / Tone.ControlFrames] / Sound.SampleRate;
            float sin = MathF.Sin(turn) * shrink;
            float cos = MathF.Cos(turn) * shrink;
            foreach (ref float sample in Waveform.Block(samples, start))
            {
                sample += y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    private static void AddBreath(float gain, float[] hertz, Span<float> samples, Random random)
    {
        var air = new Resonator();
        for (int start = 0; start < samples.Length; start += Tone.ControlFrames)
        {
            air.Tune(2 * hertz[start / Tone.ControlFrames], BreathFocus);
            foreach (ref float sample in Waveform.Block(samples, start))
                sample += gain * air.BandPass(random.NextSigned());
        }
    }
}
