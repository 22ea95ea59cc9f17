namespace Kelmora.Synthesis.Tests;

/// <summary>What a test can hear in a run of samples.</summary>
internal static class Measure
{
    public static float[] Between(this float[] mono, double from, double to) =>
        mono[(int)(from * Sound.SampleRate)..(int)(to * Sound.SampleRate)];

    public static float[] Channel(this float[] samples, int channel, int channels = 2) =>
        [.. samples.Where((_, index) => index % channels == channel)];

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>A click shows as a step far larger than the wave's own.</summary>
    public static float LargestStep(this float[] mono) => mono.Zip(mono.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    public static double Hertz(this float[] mono)
    {
        int[] rises = [.. Enumerable.Range(1, mono.Length - 1).Where(i => mono[i - 1] < 0 && mono[i] >= 0)];
        return (rises.Length - 1.0) * Sound.SampleRate / (rises[^1] - rises[0]);
    }
}
