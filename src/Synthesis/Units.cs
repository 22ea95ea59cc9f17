namespace Kelmora.Synthesis;

/// <summary>Conversions from a musician's units to a sample loop's.</summary>
internal static class Units
{
    /// <summary>How far a sound has fallen when its decay time is over.</summary>
    private const float DecayDecibels = -60;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Sound.SampleRate);

    public static float Seconds(int frames) => (float)frames / Sound.SampleRate;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>What is left, after some frames, of a sound that dies away in the given time.</summary>
    public static float Decayed(int frames, float decaySeconds) => Gain(DecayDecibels * Seconds(frames) / decaySeconds);
}
