namespace Kelmora.Synthesis.Mixing;

/// <summary>A sound's samples, at 16 bits to halve their memory. One thread may fill it as another plays.</summary>
public sealed class Recording(int channels)
{
    private volatile short[]? _samples;

    internal int Channels => channels;

    /// <summary>Null until the recording is filled.</summary>
    internal short[]? Samples => _samples;

    public void Fill(ReadOnlySpan<float> interleaved)
    {
        short[] samples = new short[interleaved.Length];
        Pcm.Encode(interleaved, samples);
        _samples = samples;
    }
}
