using Kelmora.Synthesis;
using Kelmora.Synthesis.Mixing;
using SoundMixer = Kelmora.Synthesis.Mixing.Mixer;

namespace Kelmora.Playtest;

/// <summary>Mixes the game's sounds as the speakers would, into memory, in step with the game's frames.</summary>
public sealed class Recorder : ISoundOutput
{
    /// <summary>The mixer wants blocks of about 5 ms, so that gain changes glide.</summary>
    private const int FramesPerBlock = Sound.SampleRate / 200;

    private readonly SoundMixer _mixer = new();
    private readonly Dictionary<string, Recording> _recordings = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly float[] _block = new float[FramesPerBlock * SoundMixer.Channels];
    private double _owed;
    private int _lastNumber;

    public int Start(AudioClip clip, bool loops, VoiceSettings settings)
    {
        if (!_recordings.TryGetValue(clip.Name, out var recording))
        {
            recording = new Recording(clip.Sound.Channels);
            recording.Fill(clip.Sound.Render());
            _recordings[clip.Name] = recording;
        }
        var voice = new Voice(recording) { Loops = loops };
        Apply(settings, voice);
        _mixer.Play(voice);
        _voices.Add(++_lastNumber, voice);
        return _lastNumber;
    }

    public void Adjust(int voice, VoiceSettings settings)
    {
        if (_voices.TryGetValue(voice, out var playing))
            Apply(settings, playing);
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var playing))
            playing.Stop();
    }

    /// <summary>Mixes what sounds over so many seconds of real time and hands it on, block by block.</summary>
    public void Hear(double seconds, Action<ReadOnlySpan<float>> listener)
    {
        for (_owed += seconds * Sound.SampleRate; _owed >= FramesPerBlock; _owed -= FramesPerBlock)
        {
            _mixer.Mix(_block);
            listener(_block);
        }
        foreach (var (number, voice) in _voices)
        {
            if (voice.HasEnded)
                _voices.Remove(number);
        }
    }

    private static void Apply(VoiceSettings settings, Voice voice) =>
        (voice.Gain, voice.Pitch, voice.Muffle) = settings;
}
