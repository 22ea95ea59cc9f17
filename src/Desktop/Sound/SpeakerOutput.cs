using Kelmora.Engine;
using Kelmora.Synthesis.Mixing;

namespace Kelmora.Desktop;

/// <summary>Plays the game's sounds on the default device. No call waits for the device or for a clip.</summary>
public sealed class SpeakerOutput : ISoundOutput, IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly RecordingCache _recordings = new();
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly SoundDevice _device;
    private readonly DeviceStream _stream;
    private int _lastNumber;

    private SpeakerOutput(SoundDevice device, string contentFolder)
    {
        _device = device;
        _stream = new DeviceStream(_mixer);
        _recordings.RenderAhead(contentFolder);
    }

    /// <summary>Null on a machine without a sound device, where the game runs silent.</summary>
    public static SpeakerOutput? Open(string contentFolder, ILogSink log)
    {
        if (SoundDevice.OpenDefault() is { } device)
            return new SpeakerOutput(device, contentFolder);
        log.Write(LogLevel.Warning, "No sound device was found; the game runs silent.");
        return null;
    }

    public int Start(AudioClip clip, bool loops, VoiceSettings settings)
    {
        ForgetEndedVoices();
        var voice = new Voice(_recordings.Get(clip)) { Loops = loops };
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

    public void Dispose()
    {
        _stream.Dispose();
        _device.Dispose();
    }

    private static void Apply(VoiceSettings settings, Voice voice) =>
        (voice.Gain, voice.Pitch, voice.Muffle) = settings;

    private void ForgetEndedVoices()
    {
        foreach (var (number, voice) in _voices)
        {
            if (voice.HasEnded)
                _voices.Remove(number);
        }
    }
}
