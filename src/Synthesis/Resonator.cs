namespace Kelmora.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Resonator
{
    private const float HighestHertz = Sound.SampleRate * 0.48f;

    private float _slope;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    /// <param name="hertz">The middle of the band, or the corner of the low-pass.</param>
    /// <param name="focus">The filter's Q: the frequency divided by the width of the band.</param>
    public void Tune(float hertz, float focus)
    {
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / Sound.SampleRate);
        _damping = 1 / focus;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public float BandPass(float input) => Step(input).Band * _damping;

    public float LowPass(float input) => Step(input).Low;

    private (float Band, float Low) Step(float input)
    {
        float band = _scale * (_band + _slope * (input - _low));
        float low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (band, low);
    }
}
