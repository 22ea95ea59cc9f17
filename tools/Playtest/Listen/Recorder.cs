using Kelmora.Synthesis;
using Kelmora.Synthesis.Mixing;
using SoundMixer = Kelmora.Synthesis.Mixing.Mixer;

namespace Kelmora.Playtest;

/// <summary>Mixes the game's sounds as the speakers would, into memory, in step with the game's frames.</summary>
public sealed class Recorder : MixedOutput
{
    /// <summary>The mixer wants blocks of about 5 ms, so that gain changes glide.</summary>
    private const int FramesPerBlock = Sound.SampleRate / 200;

    private readonly Dictionary<string, Recording> _recordings = [];
    private readonly float[] _block = new float[FramesPerBlock * SoundMixer.Channels];
    private double _owed;

    /// <summary>Mixes what sounds over so many seconds of real time and hands it on, block by block.</summary>
    public void Hear(double seconds, Action<ReadOnlySpan<float>> listener)
    {
        for (_owed += seconds * Sound.SampleRate; _owed >= FramesPerBlock; _owed -= FramesPerBlock)
        {
            Mixer.Mix(_block);
            listener(_block);
        }
    }

    /// <summary>Rendered on the spot, so that a recording never misses the start of a sound.</summary>
    protected override Recording RecordingOf(AudioClip clip)
    {
        if (!_recordings.TryGetValue(clip.Name, out var recording))
        {
            recording = new Recording(clip.Sound.Channels);
            recording.Fill(clip.Sound.Render());
            _recordings[clip.Name] = recording;
        }
        return recording;
    }
}
