namespace Kelmora.Engine;

/// <summary>
/// Lets one source of lines, such as text from outside, write only so many of them a minute, so that a flood
/// cannot push what matters out of the bounded log. Once the minute is over, or when the source falls silent, it
/// says under its own name how many lines of each level it held back.
/// </summary>
public sealed class LogThrottle(string source, int linesPerMinute)
{
    private const float MinuteSeconds = 60;

    private readonly int[] _heldBack = new int[Enum.GetValues<LogLevel>().Length];
    private double _minuteStart = double.NegativeInfinity;
    private int _written;
    private bool _isCounting;

    public void Info(string line)
    {
        if (Log.KeepsInfo)
            Write(LogLevel.Info, line);
    }

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Says how many lines were held back, if any; for when the source falls silent.</summary>
    public void Flush()
    {
        var parts = Enum.GetValues<LogLevel>().Where(level => _heldBack[(int)level] > 0)
            .Select(level => Counted(_heldBack[(int)level], level)).ToArray();
        if (parts.Length > 0)
            Log.Warning($"{source}: {string.Join(" and ", parts)} left out of the log in a minute.");
        Array.Clear(_heldBack);
    }

    private static string Counted(int count, LogLevel level) => (count, level) switch
    {
        (1, LogLevel.Info) => "1 more info line",
        (_, LogLevel.Info) => $"{count} more info lines",
        (1, LogLevel.Warning) => "1 more warning",
        (_, LogLevel.Warning) => $"{count} more warnings",
        (1, _) => "1 more error",
        _ => $"{count} more errors",
    };

    private void Write(LogLevel level, string line)
    {
        var now = Clock.RealTime;
        if (now - _minuteStart >= MinuteSeconds)
        {
            Flush();
            (_minuteStart, _written) = (now, 0);
        }

        if (_written++ < linesPerMinute)
        {
            Log.Write(level, line);
            return;
        }
        _heldBack[(int)level]++;
        if (!_isCounting)
            World.Current.Routines.Start(null, FlushWhenTheMinuteIsOver());
    }

    /// <summary>A source that falls silent is not asked again: its count is told when its minute ends.</summary>
    private IEnumerable<Wait> FlushWhenTheMinuteIsOver()
    {
        _isCounting = true;
        while (_heldBack.Any(count => count > 0))
        {
            var left = _minuteStart + MinuteSeconds - Clock.RealTime;
            if (left <= 0)
                Flush();
            else
                yield return Wait.RealSeconds((float)left);
        }
        _isCounting = false;
    }
}
