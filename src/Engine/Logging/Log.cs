namespace Kelmora.Engine;

/// <summary>The world's log.</summary>
public static class Log
{
    /// <summary>Ask before building an info line in code that runs every frame.</summary>
    public static bool KeepsInfo => Sink.KeepsInfo;

    private static ILogSink Sink => World.Current.Platform.Log;

    public static void Info(object? line)
    {
        if (KeepsInfo)
            Sink.Write(LogLevel.Info, $"{line}");
    }

    public static void Warning(string line) => Sink.Write(LogLevel.Warning, line);

    /// <summary>Logs a text, or an exception with its stack.</summary>
    public static void Error(object line) => Sink.Write(LogLevel.Error, $"{line}");

    internal static void Write(LogLevel level, string line)
    {
        if (level != LogLevel.Info || KeepsInfo)
            Sink.Write(level, line);
    }
}
