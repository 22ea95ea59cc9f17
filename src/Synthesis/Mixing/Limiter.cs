namespace Kelmora.Synthesis.Mixing;

/// <summary>Turns a stereo mix down while it is too loud, and leaves it untouched below the knee.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.63f;

    /// <summary>Short of full scale, because the device's resampling overshoots a little.</summary>
    private const float Ceiling = 0.89f;

    private static readonly float Recovery = Units.Decayed(frames: 1, decaySeconds: 1.5f);

    private float _peak;

    public void Process(Span<float> mix)
    {
        for (int i = 0; i < mix.Length; i += Mixer.Channels)
        {
            float loudest = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            _peak = MathF.Max(MathF.Max(loudest, _peak * Recovery), Knee);
            if (_peak == Knee)
                continue;

            float allowed = Knee + (Ceiling - Knee) * MathF.Tanh((_peak - Knee) / (Ceiling - Knee));
            mix[i] *= allowed / _peak;
            mix[i + 1] *= allowed / _peak;
        }
    }
}
