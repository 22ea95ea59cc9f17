namespace Kelmora.Synthesis.Instruments;

/// <summary>Air, steam, paper and shakers: a band of noise around the note's pitch.</summary>
internal sealed class NoiseSource : ISource
{
    public void Render(Tone tone, Span<float> samples, Random random)
    {
        // A single filter leaves a hiss far above the band; the second takes it away.
        var first = new Resonator();
        var second = new Resonator();
        for (int start = 0; start < samples.Length; start += Tone.ControlFrames)
        {
            float hertz = tone.HertzAt(start);
            first.Tune(hertz, tone.Instrument.Focus);
            second.Tune(hertz, tone.Instrument.Focus);
            foreach (ref float sample in Waveform.Block(samples, start))
                sample += second.BandPass(first.BandPass(random.NextSigned()));
        }
    }
}
