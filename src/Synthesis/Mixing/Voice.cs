namespace Kelmora.Synthesis.Mixing;

/// <summary>
/// One playing of a recording, which begins once the recording is filled. The game sets the properties whenever
/// it likes, and the mixer's thread glides to a new gain, so that the change does not click.
/// </summary>
public sealed class Voice(Recording recording)
{
    private const float OpenHertz = 18000;
    private const float MuffledHertz = 650;
    private const float FlatFocus = 0.707f;

    /// <summary>Keeps the filters out of denormal numbers, which are very slow to compute with.</summary>
    private const float Floor = 1e-12f;

    private volatile bool _isStopping;
    private bool _hasBegun;
    private double _position;
    private float _gain;
    private Resonator _leftFilter;
    private Resonator _rightFilter;

    public float Gain { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From 0, clear, to 1, as if heard through a wall.</summary>
    public float Muffle { get; set; }

    public bool Loops { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>Fades the voice out over the next block, for good.</summary>
    public void Stop() => _isStopping = true;

    /// <summary>Adds the next block to a stereo mix.</summary>
    internal void AddTo(Span<float> mix)
    {
        bool isLastBlock = _isStopping;
        if (recording.Samples is not { } samples)
        {
            HasEnded = isLastBlock;
            return;
        }

        // A voice starts at its full gain, since a ramp would blunt the attack of a tap.
        if (!_hasBegun)
            _gain = Gain;
        _hasBegun = true;

        float target = isLastBlock ? 0 : Gain;
        TuneFilters();
        bool hasMore = Resample(samples, mix, gainStep: (target - _gain) / (mix.Length / Mixer.Channels));
        _gain = target;
        HasEnded = isLastBlock || !hasMore;
    }

    private void TuneFilters()
    {
        float hertz = OpenHertz * MathF.Pow(MuffledHertz / OpenHertz, Math.Clamp(Muffle, 0, 1));
        _leftFilter.Tune(hertz, FlatFocus);
        _rightFilter.Tune(hertz, FlatFocus);
    }

    private bool Resample(short[] samples, Span<float> mix, float gainStep)
    {
        int channels = recording.Channels;
        int frames = samples.Length / channels;
        float pitch = Pitch > 0 ? Pitch : 0;
        bool loops = Loops;
        for (int i = 0; i < mix.Length; i += Mixer.Channels)
        {
            if (_position >= frames)
            {
                if (!loops)
                    return false;
                _position %= frames;
            }

            int frame = (int)_position;
            int next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            float between = (float)(_position - frame);
            float left = float.Lerp(samples[frame * channels], samples[next * channels], between);
            float right = channels == 1 ? left : float.Lerp(samples[frame * 2 + 1], samples[next * 2 + 1], between);

            _gain += gainStep;
            mix[i] += _gain * _leftFilter.LowPass(left / Pcm.FullScale + Floor);
            mix[i + 1] += _gain * _rightFilter.LowPass(right / Pcm.FullScale + Floor);
            _position += pitch;
        }

        return true;
    }
}
