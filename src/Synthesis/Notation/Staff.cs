/*
 * Parses lines of bars into steps timed in bars from the start of the staff. AddBars shares each
 * bar equally among its words, AddDivided shares a word's time among its comma-separated parts,
 * and Add makes each part a rest, a hold or a new step. The bar count and the sounding state carry
 * over between calls, so a staff can be written over several lines.
 */
using Kelmora.Synthesis.Instruments;

namespace Kelmora.Synthesis.Notation;

/// <summary>What one instrument plays in one section.</summary>
internal sealed class Staff(Instrument instrument)
{
    private const float LoudDecibels = 3;
    private const float SoftDecibels = -6;

    private readonly List<Step> _steps = [];
    /// <summary>
    /// Whether '-' may lengthen the last step. It is not reset at a bar line, so a note can be held
    /// across it.
    /// </summary>
    private bool _isSounding;

    public Instrument Instrument => instrument;

    public IReadOnlyList<Step> Steps => _steps;

    public int Bars { get; private set; }

    /// <summary>Appends the bars of a line such as <c>| C4 - E4,G4 . | C5 |</c>.</summary>
    public void AddBars(string bars)
    {
        // Blank bars are dropped and not counted, so a silent bar needs at least a '.'.
        foreach (string bar in bars.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string[] words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double length = 1.0 / words.Length;
            for (int i = 0; i < words.Length; i++)
                AddDivided(words[i].Split(','), Bars + i * length, length);
            Bars++;
        }
    }

    private void AddDivided(string[] words, double start, double length)
    {
        // In "C4 - E4,G4 ." each word has 0.25 of a bar, so E4 runs from 0.5 to 0.625 and G4 from
        // there to 0.75.
        double share = length / words.Length;
        for (int i = 0; i < words.Length; i++)
            Add(words[i], start + i * share, start + (i + 1) * share);
    }

    private void Add(string word, double start, double end)
    {
        switch (word)
        {
            case ".":
                _isSounding = false;
                break;
            case "-" when _isSounding:
                _steps[^1] = _steps[^1] with { End = end };
                break;
            case "-":
                throw new FormatException("'-' has no note to hold");
            default:
                float accent = word switch { [.., '!'] => LoudDecibels, [.., '?'] => SoftDecibels, _ => 0 };
                _steps.Add(new Step(Words.Chord(word.TrimEnd('!', '?'), instrument), start, end, accent));
                _isSounding = true;
                break;
        }
    }
}
