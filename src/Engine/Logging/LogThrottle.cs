namespace Kelmora.Engine;

/// <summary>
/// Lets one source of lines, such as text from outside, write only so many of them a minute, so that a flood
/// cannot push what matters out of the bounded log. It then says how many it held back.
/// </summary>
public sealed class LogThrottle(string source, int linesPerMinute)
{
    private const double MinuteSeconds = 60;

    private double _minuteStart = double.NegativeInfinity;
    private int _written;
    private int _heldBack;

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
        if (_heldBack > 0)
            Log.Warning($"{source}: {_heldBack} more lines like these were left out of the log in a minute.");
        _heldBack = 0;
    }

    private void Write(LogLevel level, string line)
    {
        var now = Clock.RealTime;
        if (now - _minuteStart >= MinuteSeconds)
        {
            Flush();
            (_minuteStart, _written) = (now, 0);
        }

        if (_written++ < linesPerMinute)
            Log.Write(level, line);
        else
            _heldBack++;
    }
}
