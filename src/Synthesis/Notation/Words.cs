/*
 * Turns single words into checked values and throws a FormatException that quotes the word when
 * one does not fit. Number does the range checks that Seconds, Hertz and the instrument settings
 * build on. Chord splits a word at '+', ReadPitch splits each part at '>' into a glide, and Hertz
 * reads each end as a note name or a plain frequency. Nothing here keeps state.
 */
using System.Globalization;
using Kelmora.Synthesis.Instruments;

namespace Kelmora.Synthesis.Notation;

/// <summary>Reads the single words of the notation: numbers, pitches and settings.</summary>
internal static class Words
{
    /// <summary>
    /// Above zero, so "room 0" is refused; a sound goes without a room by leaving the line out.
    /// </summary>
    private const float ShortestSeconds = 0.001f;
    private const float LongestSeconds = 60;
    private const float ConcertAHertz = 440;
    /// <summary>
    /// A4 counted in semitones from C0: four octaves of 12, plus 9 from C up to A. KeyHertz must
    /// count the same way.
    /// </summary>
    private const int ConcertAKey = 4 * 12 + 9;

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Keyboard = "C D EF G A B";

    /// <summary>
    /// Both limits are allowed. The test is written as what must hold, so that NaN, which fails any
    /// comparison, is refused too. The invariant culture keeps '.' as the decimal point on every
    /// machine.
    /// </summary>
    public static float Number(string word, float least, float most)
    {
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
            throw new FormatException($"'{word}' is not a number");
        return number >= least && number <= most
            ? number
            : throw new FormatException(FormattableString.Invariant($"{word} is not between {least} and {most}"));
    }

    public static float Seconds(string word) => Number(word, ShortestSeconds, LongestSeconds);

    /// <summary>The pitches of <c>C4+E4+G4</c>, or the instrument's own for <c>x</c>.</summary>
    public static Pitch[] Chord(string word, Instrument instrument) =>
        word == "x" ? [instrument.Pitch] : [.. word.Split('+').Select(ReadPitch)];

    /// <summary>
    /// Exactly one '=' is accepted, so "a" and "a=b=c" both fail; either side may be empty and is
    /// left to the caller to judge.
    /// </summary>
    public static (string Name, string Value) Setting(string word) => word.Split('=') is [var name, var value]
        ? (name, value)
        : throw new FormatException($"expected name=value, found '{word}'");

    /// <summary>
    /// Returns a changed copy, so instruments already held by notes or staves keep their settings.
    /// Unknown names throw, which is why settings for repeating have to be picked out before this
    /// is called.
    /// </summary>
    public static Instrument With(this Instrument instrument, string setting)
    {
        var (name, value) = Setting(setting);
        return name switch
        {
            "pitch" => instrument with { Pitch = ReadPitch(value) },
            "transpose" => instrument with { Transpose = Number(value, -36, 36) },
            "level" => instrument with { Level = Number(value, -60, 20) },
            "pan" => instrument with { Pan = Number(value, -1, 1) },
            "reverb" => instrument with { Reverb = Number(value, 0, 2) },
            "strum" => instrument with { Strum = Number(value, 0, 1) },
            "attack" => instrument with { Attack = Seconds(value) },
            "decay" => instrument with { Decay = Seconds(value) },
            "release" => instrument with { Release = Seconds(value) },
            "bend" => instrument with { Bend = Number(value, -36, 36) },
            "settle" => instrument with { Settle = Seconds(value) },
            "vibrato" => instrument with { Vibrato = Number(value, 0, 12) },
            "tremolo" => instrument with { Tremolo = Number(value, 0, 1) },
            "rate" => instrument with { Rate = Number(value, 0.1f, 100) },
            "bright" => instrument with { Bright = Number(value, -24, 12) },
            "breath" => instrument with { Breath = Number(value, 0, 4) },
            "focus" => instrument with { Focus = Number(value, 0.2f, 50) },
            "size" => instrument with { Size = Number(value, 0.25f, 4) },
            "rough" => instrument with { Rough = Number(value, 0, 4) },
            "vowels" when VoiceSource.CanSay(value) => instrument with { Vowels = value },
            "vowels" => throw new FormatException($"a voice cannot say '{value}'"),
            _ => throw new FormatException($"unknown setting '{name}'"),
        };
    }

    /// <summary>
    /// One pitch is steady, two make a glide, and three pass through a middle pitch, as in
    /// C4&gt;E4&gt;C4.
    /// </summary>
    private static Pitch ReadPitch(string word) => word.Split('>') switch
    {
        [var only] => Pitch.Steady(Hertz(only)),
        [var start, var end] => Pitch.Glide(Hertz(start), Hertz(end)),
        [var start, var middle, var end] => new Pitch(Hertz(start), Hertz(middle), Hertz(end)),
        _ => throw new FormatException($"'{word}' glides through more than three pitches"),
    };

    /// <summary>
    /// Note names are an upper-case letter, an optional '#' or 'b', and one octave digit from 0 to
    /// 8. A word that starts with a digit is a frequency from 10 to 16000 Hz.
    /// </summary>
    private static float Hertz(string word) => word switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '8'] => KeyHertz(word, 0),
        [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => KeyHertz(word, 1),
        [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => KeyHertz(word, -1),
        [>= '0' and <= '9', ..] => Number(word, 10, 16000),
        _ => throw new FormatException($"'{word}' is not a pitch"),
    };

    private static float KeyHertz(string word, int accidental)
    {
        // C4 gives 4 * 12 + 0 = 48, nine semitones below A4's 57, so about 261.6 Hz. An accidental
        // may cross the octave: Cb4 gives 47, the same key as B3.
        int key = (word[^1] - '0') * 12 + Keyboard.IndexOf(word[0]) + accidental;
        return ConcertAHertz * Units.Ratio(key - ConcertAKey);
    }
}
