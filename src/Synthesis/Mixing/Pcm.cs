/*
 * Clamps samples to -1..1 and rounds them to shorts, so 1 becomes 32767 and -3 becomes -32767.
 */
namespace Kelmora.Synthesis.Mixing;

/// <summary>Samples as 16-bit integers.</summary>
public static class Pcm
{
    internal const float FullScale = short.MaxValue;

    public static void Encode(ReadOnlySpan<float> samples, Span<short> encoded)
    {
        for (int i = 0; i < samples.Length; i++)
            encoded[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
    }
}
