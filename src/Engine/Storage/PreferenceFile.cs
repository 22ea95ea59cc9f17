using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kelmora.Engine;

/// <summary>
/// The preferences on disk: one JSON object of strings, only ever replaced whole, and the copy before it.
/// </summary>
internal sealed class PreferenceFile(string path, ILogSink log)
{
    private const int LockAttempts = 200;
    private const int LockRetryMilliseconds = 10;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private string? _reportedDamagePath;

    private string PreviousPath => path + ".previous";

    /// <summary>Needs no lock and writes nothing. A damaged file gives the previous copy's values, or none.</summary>
    public Dictionary<string, string> Read(out bool isDamaged)
    {
        var values = Read(out byte[]? damaged);
        isDamaged = damaged is not null;
        return values;
    }

    /// <summary>Reads, changes and replaces the file while no other process can.</summary>
    public void Update(Action<Dictionary<string, string>> change)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var turn = WaitForTurn();
        var values = Read(out byte[]? damaged);
        change(values);
        if (damaged is not null)
            WriteThrough(DamagePathOf(damaged), damaged);

        var draft = path + ".new";
        WriteThrough(draft, JsonSerializer.SerializeToUtf8Bytes(values, Indented));
        if (damaged is null && File.Exists(path))
            File.Replace(draft, path, PreviousPath);
        else
            File.Move(draft, path, overwrite: true);
    }

    private Dictionary<string, string> Read(out byte[]? damaged)
    {
        damaged = null;
        if (!File.Exists(path))
            return [];
        var bytes = File.ReadAllBytes(path);
        if (Parse(bytes) is { } values)
            return values;

        damaged = bytes;
        var previous = File.Exists(PreviousPath) ? Parse(File.ReadAllBytes(PreviousPath)) : null;
        if (_reportedDamagePath != DamagePathOf(bytes))
        {
            _reportedDamagePath = DamagePathOf(bytes);
            log.Write(LogLevel.Error, $"{path} is damaged. It is set aside as {_reportedDamagePath}; "
                + (previous is null ? "starting afresh." : "using the copy before it."));
        }
        return previous ?? [];
    }

    /// <summary>Named for its content, so that two different damaged files never overwrite each other.</summary>
    private string DamagePathOf(byte[] bytes) =>
        $"{path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes))[..8]}";

    /// <summary>Lenient within a value: one that is garbled or no string is its reader's problem alone.</summary>
    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            Dictionary<string, string> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ToString();
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void WriteThrough(string target, byte[] bytes)
    {
        using var stream = new FileStream(target, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>The system releases the lock when its holder dies, so a killed game never blocks the next.</summary>
    private FileStream WaitForTurn()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts)
            {
#pragma warning disable RS0030 // This is the writer's thread, never the frame's.
                Thread.Sleep(LockRetryMilliseconds);
#pragma warning restore RS0030
            }
        }
    }
}
