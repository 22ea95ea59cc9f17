using Kelmora.Synthesis.Notation;
using Kelmora.Synthesis.Rendering;

namespace Kelmora.Synthesis;

/// <summary>An effect or a piece of music, written in the notation of content/sound/README.md.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Score _score;

    private Sound(Score score) => _score = score;

    /// <summary>In seconds.</summary>
    public float Duration => (float)_score.Frames / SampleRate;

    public int Channels => _score.Channels;

    /// <summary>Whether the sound is written to run from its end into its start.</summary>
    public bool IsLoop => _score.IsLoop;

    /// <summary>Reads the notation without rendering anything.</summary>
    /// <exception cref="FormatException">The text has a mistake; the message names its line.</exception>
    public static Sound Parse(string text) => new(ScoreReader.Read(text));

    /// <summary>The interleaved samples: the same on every call, from any thread.</summary>
    public float[] Render() => ScoreRenderer.Render(_score);
}
