using System.Runtime.CompilerServices;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>
/// The values of a stored document that play could not have written but that can be mended, each noted as it is
/// mended, so that one bad value costs only itself.
/// </summary>
public sealed class DocumentMends
{
    private const int LongestNote = 300;

    // A store may hold thousands of bad entries, and the mends of a document are logged on one line.
    private const int MostNotes = 20;

    private readonly List<string> _notes = [];
    private int _unsaid;

    /// <summary>The first notes, and then how many more there were.</summary>
    public IReadOnlyList<string> Notes => _notes;

    /// <summary>Notes a mend; a note quotes what the store held, which may be as long as a damaged store likes.</summary>
    public void Note(string note)
    {
        if (_notes.Count < MostNotes)
        {
            _notes.Add(LogText.Clipped(note, LongestNote));
            return;
        }
        _unsaid++;
        var summary = $"and {_unsaid} more";
        if (_notes.Count == MostNotes)
            _notes.Add(summary);
        else
            _notes[MostNotes] = summary;
    }

    public float Clamp(
        float value, float min, float max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var mended = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
        if (!mended.Equals(value))
            Note($"{name} {value} became {mended}");
        return mended;
    }

    public int Clamp(int value, int min, int max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var mended = Math.Clamp(value, min, max);
        if (mended != value)
            Note($"{name} {value} became {mended}");
        return mended;
    }

    /// <summary>
    /// The entries that can be kept: an absent list is empty, as the stored form writes it, and an entry that is
    /// missing or that <paramref name="problemOf"/> finds fault with is dropped. The check may mend an entry.
    /// </summary>
    public T[] Entries<T>(
        IReadOnlyCollection<T?>? entries, Func<T, string?> problemOf,
        [CallerArgumentExpression(nameof(entries))] string name = "") where T : class
    {
        if (entries is null)
            return [];
        List<T> kept = new(entries.Count);
        foreach (var entry in entries)
        {
            if ((entry is null ? "it is missing" : problemOf(entry)) is { } problem)
                Note($"an entry of {name} is dropped: {problem}");
            else
                kept.Add(entry!);
        }
        return [.. kept];
    }

    /// <summary>The entries that are present, for a list whose entries need no other check.</summary>
    public T[] Entries<T>(
        IReadOnlyCollection<T?>? entries, [CallerArgumentExpression(nameof(entries))] string name = "")
        where T : class => Entries(entries, _ => null, name);
}
