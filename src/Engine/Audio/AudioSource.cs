/*
 * Keeps its own account of a sound's playing time, whether or not there are speakers to hear it.
 * Play starts a voice and notes the settings sent with it; each late frame then counts the clip
 * down and passes on settings that have changed. Stop, disabling and the clip's end all forget the
 * voice.
 */
namespace Kelmora.Engine;

/// <summary>Plays one clip at a time, in real time. It falls silent when its object is deactivated.</summary>
public sealed class AudioSource : Component
{
    private int? _voice;
    private VoiceSettings _sent;
    /// <summary>
    /// Counted in seconds of the clip at pitch 1, so at pitch 2 a 3-second clip is over after 1.5
    /// real seconds.
    /// </summary>
    private float _secondsLeft;

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public MixerGroup? Output { get; set; }

    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    private static ISoundOutput? Speakers => World.Current.Platform.Sound;

    private VoiceSettings Settings => new(Volume * (Output?.Gain ?? 1), Pitch, Output?.Muffle ?? 0);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        (IsPlaying, _secondsLeft, _sent) = (true, Clip.Seconds, Settings);
        _voice = Speakers?.Start(Clip, Loops, _sent);
    }

    public void Stop()
    {
        if (_voice is { } voice)
            Speakers?.Stop(voice);
        (IsPlaying, _voice) = (false, null);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        _secondsLeft -= Clock.RealDelta * Pitch;
        // A looping source runs on below zero and ends only through Stop.
        if (_secondsLeft <= 0 && !Loops)
            (IsPlaying, _voice) = (false, null);
        else if (_voice is { } voice && Settings != _sent)
            Speakers?.Adjust(voice, _sent = Settings);
    }
}
