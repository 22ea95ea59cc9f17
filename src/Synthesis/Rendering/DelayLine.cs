namespace Kelmora.Synthesis.Rendering;

/// <summary>Hands each sample back a fixed number of frames after it was pushed.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] _samples = new float[length];
    private int _position;

    public int Length => _samples.Length;

    public float Oldest => _samples[_position];

    public void Push(float sample)
    {
        _samples[_position] = sample;
        if (++_position == _samples.Length)
            _position = 0;
    }
}
