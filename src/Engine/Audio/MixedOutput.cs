/*
 * Turns the numbers that callers hold into voices of the mixer. Start makes a voice, plays it and
 * files it under a new number, by which Adjust and Stop find it later. Voices that have ended are
 * dropped at the next Start.
 */
using Kelmora.Synthesis.Mixing;
using SoundMixer = Kelmora.Synthesis.Mixing.Mixer;

namespace Kelmora.Engine;

/// <summary>An output that mixes the game's voices itself, and knows each by the number it gave it.</summary>
public abstract class MixedOutput : ISoundOutput
{
    private readonly Dictionary<int, Voice> _voices = [];
    /// <summary>
    /// Counts up and is not reused on removal, so a late call for a forgotten voice finds nothing
    /// instead of reaching a newer one.
    /// </summary>
    private int _lastNumber;

    protected SoundMixer Mixer { get; } = new();

    public int Start(AudioClip clip, bool loops, VoiceSettings settings)
    {
        ForgetEndedVoices();
        var voice = new Voice(RecordingOf(clip)) { Loops = loops };
        Apply(settings, voice);
        Mixer.Play(voice);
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

    /// <summary>The clip's recording, which may still be empty.</summary>
    protected abstract Recording RecordingOf(AudioClip clip);

    private static void Apply(VoiceSettings settings, Voice voice) =>
        (voice.Gain, voice.Pitch, voice.Muffle) = settings;

    private void ForgetEndedVoices()
    {
        // Dictionary allows Remove during its own enumeration, so no list of ended numbers is
        // needed.
        foreach (var (number, voice) in _voices)
        {
            if (voice.HasEnded)
                _voices.Remove(number);
        }
    }
}
