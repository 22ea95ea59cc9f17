namespace Kelmora.Engine;

/// <summary>
/// A log file of bounded size: when it is full it becomes the ".old" file and a new one is begun. Each entry is
/// escaped, so that it stays on its own lines and a terminal shows it as it is.
/// </summary>
public sealed class FileLog(string path, bool keepsInfo, long maxBytes = 1 << 20) : ILogSink
{
    private readonly Lock _lock = new();

    public string FilePath => path;

    public bool KeepsInfo => keepsInfo;

    public void Write(LogLevel level, string line)
    {
        lock (_lock)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, $"[{level}] {LogText.Escaped(line)}{Environment.NewLine}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk must not stop the game, nor hide the line.
                Console.Error.WriteLine($"[{level}] {LogText.Escaped(line)}");
            }
        }
    }
}
