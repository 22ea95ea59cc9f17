using Kelmora.Synthesis;
using Kelmora.Synthesis.Mixing;

namespace Kelmora.Desktop;

/// <summary>Keeps the open <see cref="SoundDevice"/> fed from the mixer, on a thread of its own.</summary>
/// <remarks>
/// It talks to OpenAL directly because MonoGame's DynamicSoundEffectInstance takes played buffers back only once
/// a frame: with that, either every tap is late or every slow frame is a gap.
/// </remarks>
internal sealed class DeviceStream : IDisposable
{
    /// <summary>5.8 ms.</summary>
    private const int BlockFrames = 256;

    // The queue is the latency. It starts short and grows by a block each time the machine fails to keep up.
    private const int FewestBlocks = 8;
    private const int MostBlocks = 16;

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    private readonly Mixer _mixer;
    private readonly Thread _feeder;
    private readonly float[] _block = new float[BlockFrames * Mixer.Channels];
    private readonly short[] _encoded = new short[BlockFrames * Mixer.Channels];
    private readonly uint[] _buffers = new uint[MostBlocks];
    private uint _source;
    private int _buffersInUse;
    private volatile bool _isClosing;

    public DeviceStream(Mixer mixer)
    {
        _mixer = mixer;
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        _feeder.Start();
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder.Join();
    }

    private void Feed()
    {
        OpenAl.GenSources(1, out _source);
        OpenAl.GenBuffers(_buffers.Length, _buffers);
        while (_buffersInUse < FewestBlocks)
            Queue(_buffers[_buffersInUse++]);
        OpenAl.SourcePlay(_source);

        while (!_isClosing)
        {
            // Asked before the refill: a source that is restarted plays whatever old blocks it still holds.
            var ranDry = Ask(OpenAl.SourceState) == OpenAl.Stopped;
            RefillPlayedBuffers();
            if (ranDry)
                RestartWithLongerQueue();
            Thread.Sleep(PollInterval);
        }

        OpenAl.DeleteSources(1, in _source);
        OpenAl.DeleteBuffers(_buffers.Length, _buffers);
    }

    private void RefillPlayedBuffers()
    {
        for (var played = Ask(OpenAl.BuffersProcessed); played > 0; played--)
        {
            OpenAl.SourceUnqueueBuffers(_source, 1, out var buffer);
            Queue(buffer);
        }
    }

    private void RestartWithLongerQueue()
    {
        if (_buffersInUse < MostBlocks)
            Queue(_buffers[_buffersInUse++]);
        OpenAl.SourcePlay(_source);
    }

    private void Queue(uint buffer)
    {
        _mixer.Mix(_block);
        Pcm.Encode(_block, _encoded);
        OpenAl.BufferData(buffer, OpenAl.Stereo16, _encoded, _encoded.Length * sizeof(short), Sound.SampleRate);
        OpenAl.SourceQueueBuffers(_source, 1, in buffer);
    }

    private int Ask(int property)
    {
        OpenAl.GetSource(_source, property, out var value);
        return value;
    }
}
