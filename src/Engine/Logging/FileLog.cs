using System.Globalization;

namespace Kelmora.Engine;

/// <summary>
/// A log file of bounded size: when it is full it becomes the ".old" file and a new one is begun. Each entry is
/// escaped, so that it stays on its own lines and a terminal shows it as it is.
/// </summary>
/// <param name="stamps">Where given, the clock whose UTC time begins each entry, as in "2027-01-01 04:28:27Z".</param>
public sealed class FileLog(string path, bool keepsInfo, long maxBytes = 1 << 20, TimeProvider? stamps = null)
    : ILogSink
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
                File.AppendAllText(path, $"[{level}] {Stamp()}{LogText.Escaped(line)}{Environment.NewLine}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk must not stop the game, nor hide the line.
                Console.Error.WriteLine($"[{level}] {Stamp()}{LogText.Escaped(line)}");
            }
        }
    }

    private string Stamp() =>
        stamps is null ? "" : stamps.GetUtcNow().UtcDateTime.ToString("u", CultureInfo.InvariantCulture) + " ";
}
