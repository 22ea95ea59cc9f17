/*
 * Parses a sound's text in one pass, so a name must be defined above the line that uses it. Read
 * strips comments and hands each line to ReadLine, which matches its words against the known forms
 * and keeps settings, instruments and sections in fields. Lines with "at" and "play" put notes on
 * the timeline at once, and Finish then works out the length and builds the score. A
 * FormatException from any of these steps is rethrown with the number of the line.
 */
using Kelmora.Synthesis.Instruments;
using Kelmora.Synthesis.Rendering;

namespace Kelmora.Synthesis.Notation;

/// <summary>Reads a sound's text line by line.</summary>
internal sealed class ScoreReader
{
    /// <summary>The share of the room's decay that a sound waits for; the rest is too faint to miss.</summary>
    private const float AudibleRoom = 0.5f;

    /// <summary>
    /// Copied, so that a text can add or replace instruments without changing the shared set.
    /// </summary>
    private readonly Dictionary<string, Instrument> _instruments = new(Orchestra.Instruments);
    private readonly Dictionary<string, Section> _sections = [];
    private readonly Timeline _timeline = new();
    /// <summary>
    /// Takes the bar lines that follow; null until the first section line.
    /// </summary>
    private Section? _section;
    private Metre _metre = new();
    private int _channels = 1;
    private bool _isLoop;
    private double? _loopSeconds;
    private float _peak = -6;
    private float _room;

    public static Score Read(string text)
    {
        var reader = new ScoreReader();
        int number = 0;
        try
        {
            // Trailing blank lines are cut first, so that a mistake found by Finish is reported at
            // the last line with content.
            foreach (string line in text.TrimEnd().Split('\n'))
            {
                number++;
                reader.ReadLine(Split(line));
            }

            return reader.Finish();
        }
        catch (FormatException mistake)
        {
            throw new FormatException($"line {number}: {mistake.Message}", mistake);
        }
    }

    /// <summary>A comment begins with a word that starts with '#'; inside a word it is a sharp.</summary>
    private static string[] Split(string line) =>
        [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];

    private static T Find<T>(Dictionary<string, T> known, string kind, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"unknown {kind} '{name}'");

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["peak", var decibels]:
                _peak = Words.Number(decibels, -60, 0);
                break;
            case ["room", var seconds]:
                _room = Words.Seconds(seconds);
                break;
            case ["stereo"]:
                _channels = 2;
                break;
            case ["loop"]:
                _isLoop = true;
                break;
            case ["loop", var seconds]:
                _isLoop = true;
                _loopSeconds = Words.Seconds(seconds);
                break;
            case ["tempo", var tempo]:
                // Play reads the metre as it places a section, so a change here affects only the
                // play lines below it.
                _metre = _metre with { Tempo = Words.Number(tempo, 20, 400) };
                break;
            case ["beats", var beats]:
                // The cast drops a fraction: 3.5 gives 3 beats.
                _metre = _metre with { Beats = (int)Words.Number(beats, 1, 16) };
                break;
            case ["swing", var swing]:
                _metre = _metre with { Swing = Words.Number(swing, 0.5f, 0.75f) };
                break;
            case ["instrument", var name, var model, .. var settings]:
                // Settings apply from left to right to a copy of the model, so the last of two
                // equal names wins. The model is looked up before the name is stored, so an
                // instrument may be redefined from itself.
                _instruments[name] = settings.Aggregate(FindInstrument(model), Words.With);
                break;
            case ["at", var start, var instrument, var chord, var held, .. var settings]:
                // The start is in seconds from the beginning of the sound, whatever the tempo or
                // the sections played so far.
                AddNote(Words.Number(start, 0, 600), FindInstrument(instrument), chord, Words.Seconds(held), settings);
                break;
            case ["section", var name]:
                BeginSection(name, model: null);
                break;
            case ["section", var name, "like", var model]:
                // The model is looked up before the new section is added, so a section cannot be
                // like itself.
                BeginSection(name, Find(_sections, "section", model));
                break;
            case ["play", .. var names]:
                Array.ForEach(names, Play);
                break;
            case [var name, "|", .. var bars]:
                var section = _section ?? throw new FormatException("bars need a section");
                section.AddBars(name, FindInstrument(name), string.Join(' ', bars));
                break;
            default:
                throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    private Instrument FindInstrument(string name) => Find(_instruments, "instrument", name);

    private void AddNote(float start, Instrument instrument, string chord, float held, string[] settings)
    {
        var repetition = new Repetition();
        foreach (string setting in settings)
        {
            // Repetition must be asked first: it answers null to a name it does not know, while
            // the instrument throws.
            if (repetition.With(setting) is { } changed)
                repetition = changed;
            else
                instrument = instrument.With(setting);
        }

        // The chord is read after the settings, so that "x" with pitch=C5 on the same line sounds
        // C5.
        _timeline.Add(instrument, Words.Chord(chord, instrument), start, held, repetition);
    }

    private void BeginSection(string name, Section? model)
    {
        _section = new Section(model);
        if (!_sections.TryAdd(name, _section))
            throw new FormatException($"there is already a section '{name}'");
    }

    private void Play(string name)
    {
        var section = Find(_sections, "section", name);
        // Checked here because a section may still gain bars until it is played. Timeline.Append
        // relies on it: a staff of no bars beside a longer one would keep its loop from ending.
        section.CheckLengths(name);
        _timeline.Append(section, _metre);
    }

    private Score Finish()
    {
        var notes = _timeline.Notes;
        if (notes.Count == 0)
            throw new FormatException("the sound has no notes");

        // A loop lasts as long as stated, or else until its last section ends. Any other sound
        // lasts until its latest note is over, plus half the room's decay: "room 2" adds one
        // second.
        int frames = _isLoop
            ? Units.Frames(_loopSeconds ?? _timeline.SectionsEnd)
            : notes.Max(note => Units.Frames(note.Start) + note.Tone.Frames) + Units.Frames(_room * AudibleRoom);
        // A loop built only from "at" lines leaves SectionsEnd at 0, and so has no length unless
        // one is given.
        return frames > 0
            ? new Score(notes, frames, _channels, _isLoop, _peak, _room)
            : throw new FormatException("a loop without sections needs its length in seconds");
    }
}
