/*
 * Gathers notes from two sources into one list. Add repeats a single chord from a given second,
 * while Append lays a whole section after the earlier ones and moves SectionsEnd on. Both end in
 * AddChord, which makes one note of each pitch. They draw from one seeded generator, so the order
 * of calls affects the notes, and the same calls give the same result.
 */
using Kelmora.Synthesis.Instruments;
using Kelmora.Synthesis.Rendering;

namespace Kelmora.Synthesis.Notation;

/// <summary>Collects a sound's notes, each at its time in seconds.</summary>
internal sealed class Timeline
{
    private const int Seed = 1;

    /// <summary>No player strikes twice with quite the same force.</summary>
    private const float UnevennessDecibels = 1;

    /// <summary>Lengths are rounded to milliseconds, so that notes which are written alike share a tone.</summary>
    private const int LengthDigits = 3;

    private readonly List<Note> _notes = [];
    private readonly Random _random = new(Seed);

    public IReadOnlyList<Note> Notes => _notes;

    /// <summary>Where the last section ends, in seconds.</summary>
    public double SectionsEnd { get; private set; }

    public void Add(Instrument instrument, Pitch[] chord, double start, double held, Repetition repetition)
    {
        for (int i = 0; i < repetition.Times; i++)
        {
            // The first strike stays exactly on time. With every=0.1 and scatter=1, later ones
            // move by up to 0.05 s either way.
            float scatter = i == 0 ? 0 : repetition.Scatter;
            double delay = repetition.Every * (i + scatter * _random.NextSigned() / 2);
            // Climb grows with each repeat: climb=2 puts the fourth strike 6 semitones up, before
            // detuning.
            float ratio = Units.Ratio(repetition.Climb * i + repetition.Detune * _random.NextSigned());
            AddChord(instrument, [.. chord.Select(pitch => pitch.Times(ratio))], start + delay, held,
                -repetition.Fade * i);
        }
    }

    public void Append(Section section, Metre metre)
    {
        int bars = section.Bars;
        foreach (var staff in section.Staves)
        {
            // Needs the bars of each staff to be above zero and to divide the section's, as
            // Section.CheckLengths ensures.
            for (int bar = 0; bar < bars; bar += staff.Bars)
            {
                foreach (var step in staff.Steps)
                {
                    double start = metre.Seconds(bar + step.Start);
                    // Both ends are converted before subtracting, because swing makes equal shares
                    // of a bar unequal in time. At tempo 120 and swing 0.6, the halves of a beat
                    // last 0.3 s and 0.2 s.
                    double held = metre.Seconds(bar + step.End) - start;
                    float accent = step.Accent + UnevennessDecibels * _random.NextSigned();
                    AddChord(staff.Instrument, step.Chord, SectionsEnd + start, held, accent);
                }
            }
        }

        SectionsEnd += metre.Seconds(bars);
    }

    private void AddChord(Instrument instrument, Pitch[] chord, double start, double held, float accent)
    {
        // A length that rounds to zero is raised to a single frame.
        float rounded = MathF.Max((float)Math.Round(held, LengthDigits), Units.Seconds(1));
        // Strum delays each pitch after the one before it, in the order they are written.
        for (int i = 0; i < chord.Length; i++)
            _notes.Add(new Note(new Tone(instrument, chord[i], rounded), start + i * instrument.Strum, accent));
    }
}
