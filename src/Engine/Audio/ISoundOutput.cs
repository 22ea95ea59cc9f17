namespace Kelmora.Engine;

/// <summary>The speakers. The engine keeps the time of every sound; the output only makes it heard.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip and gives the number of its voice.</summary>
    int Start(AudioClip clip, bool loops, VoiceSettings settings);

    /// <summary>Called when the settings of a voice change; the voice may have ended by then.</summary>
    void Adjust(int voice, VoiceSettings settings);

    /// <summary>Cuts a voice short; it may have ended by then.</summary>
    void Stop(int voice);
}
