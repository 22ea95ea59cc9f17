namespace Kelmora.Engine;

/// <summary>Where log lines go. It may be written to from any thread.</summary>
public interface ILogSink
{
    bool KeepsInfo { get; }

    void Write(LogLevel level, string line);
}
