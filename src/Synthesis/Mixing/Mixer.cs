using System.Collections.Concurrent;

namespace Kelmora.Synthesis.Mixing;

/// <summary>Sums voices into a stereo stream that never clips. Any thread may play; one thread mixes.</summary>
public sealed class Mixer
{
    public const int Channels = 2;

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    public void Play(Voice voice) => _arrivals.Enqueue(voice);

    /// <summary>Overwrites an interleaved block. Changes of gain are spread over it, so keep it near 5 ms.</summary>
    public void Mix(Span<float> block)
    {
        while (_arrivals.TryDequeue(out var voice))
            _voices.Add(voice);

        block.Clear();
        foreach (var voice in _voices)
            voice.AddTo(block);
        _voices.RemoveAll(static voice => voice.HasEnded);
        _limiter.Process(block);
    }
}
