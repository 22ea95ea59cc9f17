namespace Kelmora.Engine;

/// <summary>Keeps the log for a test or a bot to read.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly List<(LogLevel Level, string Line)> _entries = [];

    public bool KeepsInfo { get; set; }

    public void Write(LogLevel level, string line)
    {
        lock (_entries)
            _entries.Add((level, line));
    }

    /// <summary>Removes the lines of one level and gives them.</summary>
    public string[] Take(LogLevel level)
    {
        lock (_entries)
        {
            if (_entries.Count == 0)
                return [];
            var lines = _entries.Where(entry => entry.Level == level).Select(entry => entry.Line).ToArray();
            _entries.RemoveAll(entry => entry.Level == level);
            return lines;
        }
    }
}
