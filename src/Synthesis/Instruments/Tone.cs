/*
 * Turns an instrument, a pitch and a holding time into samples. Render lets the source add its raw
 * wave, shapes that with the envelope and only then scales the peak. Sources call back into
 * HertzAt and ProgressAt once per control block, so pitch moves in small steps while the envelope
 * is interpolated.
 */
namespace Kelmora.Synthesis.Instruments;

/// <summary>An instrument holding a pitch for some seconds. Equal tones are rendered once and reused.</summary>
internal sealed record Tone(Instrument Instrument, Pitch Pitch, float Held)
{
    /// <summary>Pitch and filters are updated once in this many frames.</summary>
    public const int ControlFrames = 32;

    /// <summary>
    /// Whichever ends first: a flute held for 1 second lasts 1.09 seconds, as its decay would reach
    /// 14.045.
    /// </summary>
    public int Frames => Units.Frames(MathF.Min(Held + Instrument.Release, Instrument.Attack + Instrument.Decay));

    /// <summary>
    /// Stays at 1 during the release, which therefore keeps the final pitch and vowel.
    /// </summary>
    public float ProgressAt(int frame) => MathF.Min(1, Units.Seconds(frame) / Held);

    public float HertzAt(int frame)
    {
        float time = Units.Seconds(frame);
        float bend = Instrument.Bend * MathF.Exp(-time / Instrument.Settle);
        // Vibrato reaches its full depth after one cycle, 1 / 5.5 or about 0.18 seconds at the
        // default Rate.
        float onset = MathF.Min(1, time * Instrument.Rate);
        float vibrato = Instrument.Vibrato * onset * MathF.Sin(MathF.Tau * Instrument.Rate * time);
        return Pitch.At(ProgressAt(frame)) * Units.Ratio(Instrument.Transpose + bend + vibrato);
    }

    /// <summary>Fills <paramref name="samples"/>, which is <see cref="Frames"/> long, peaking at 1.</summary>
    public void Render(Span<float> samples, Random random)
    {
        // Sources add to what is there, so old contents would sound along.
        samples.Clear();
        Instrument.Source.Render(this, samples, random);
        ApplyEnvelope(samples);
        Waveform.Normalise(samples, 1);
    }

    private void ApplyEnvelope(Span<float> samples)
    {
        float next = EnvelopeAt(0);
        for (int start = 0; start < samples.Length; start += ControlFrames)
        {
            var block = Waveform.Block(samples, start);
            float gain = next;
            // The gain at the end of one block starts the next, which leaves no steps between
            // them.
            next = EnvelopeAt(start + block.Length);
            float step = (next - gain) / block.Length;
            foreach (ref float sample in block)
            {
                sample *= gain;
                gain += step;
            }
        }
    }

    private float EnvelopeAt(int frame)
    {
        float time = Units.Seconds(frame);
        float attack = Ease(time / Instrument.Attack);
        float decay = Units.Decayed(Math.Max(0, frame - Units.Frames(Instrument.Attack)), Instrument.Decay);
        // Before Held the progress is negative and eases to 0, leaving the gain at 1; an infinite
        // Release keeps it there.
        float release = 1 - Ease((time - Held) / Instrument.Release);
        float tremolo = 1 - Instrument.Tremolo * (1 - MathF.Cos(MathF.Tau * Instrument.Rate * time)) / 2;
        return attack * decay * release * tremolo;
    }

    private static float Ease(float progress)
    {
        float t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
