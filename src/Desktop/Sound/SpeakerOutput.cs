using Kelmora.Engine;
using Kelmora.Synthesis.Mixing;

namespace Kelmora.Desktop;

/// <summary>Plays the game's sounds on the default device. No call waits for the device or for a clip.</summary>
public sealed class SpeakerOutput : MixedOutput, IDisposable
{
    private readonly RecordingCache _recordings = new();
    private readonly SoundDevice _device;
    private readonly DeviceStream _stream;

    private SpeakerOutput(SoundDevice device, string contentFolder)
    {
        _device = device;
        _stream = new DeviceStream(Mixer);
        _recordings.RenderAhead(contentFolder);
    }

    /// <summary>Null on a machine without a sound device, where the game runs silent.</summary>
    public static SpeakerOutput? Open(string contentFolder, ILogSink log)
    {
        if (SoundDevice.OpenDefault(out var unloadable) is { } device)
            return new SpeakerOutput(device, contentFolder);
        log.Write(LogLevel.Warning, unloadable is null
            ? "No sound device was found; the game runs silent."
            : $"The sound library could not be loaded, {unloadable}; the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        _stream.Dispose();
        _device.Dispose();
    }

    protected override Recording RecordingOf(AudioClip clip) => _recordings.Get(clip);
}
