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

    private string? _reported;

    private string PreviousPath => path + ".previous";

    /// <summary>
    /// Needs no lock and writes nothing. A damaged file, or one that holds no saves while the copy before it does,
    /// gives that copy's values; <paramref name="needsWriting"/> then says that the file should be written again.
    /// </summary>
    public Dictionary<string, string> Read(out bool needsWriting)
    {
        var values = Read(out var damaged, out var isWhole);
        needsWriting = damaged is not null || (!isWhole && HoldsSaves(values));
        return values;
    }

    /// <summary>Reads, changes and replaces the file while no other process can.</summary>
    /// <remarks>
    /// A kill at any step leaves a whole file and a whole copy before it: the draft and the new copy are written in
    /// full beside them, each takes its place by one rename, and a file that holds no saves never becomes the copy.
    /// </remarks>
    public void Update(Action<Dictionary<string, string>> change)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var turn = WaitForTurn();
        var values = Read(out var damaged, out var isWhole);
        change(values);
        if (damaged is not null)
            WriteThrough(DamagePathOf(damaged), damaged);

        if (isWhole)
        {
            var copy = PreviousPath + ".new";
            WriteThrough(copy, File.ReadAllBytes(path));
            File.Move(copy, PreviousPath, overwrite: true);
        }
        var draft = path + ".new";
        WriteThrough(draft, JsonSerializer.SerializeToUtf8Bytes(values, Indented));
        File.Move(draft, path, overwrite: true);
    }

    /// <param name="damaged">The bytes of a file that is not one JSON object, to be set aside.</param>
    /// <param name="isWhole">Whether the values are the file's own and it holds saves: then it may become the copy.</param>
    private Dictionary<string, string> Read(out byte[]? damaged, out bool isWhole)
    {
        damaged = null;
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
        var values = bytes is null ? null : Parse(bytes);
        isWhole = values is not null && HoldsSaves(values);
        if (isWhole)
            return values!;

        var previous = File.Exists(PreviousPath) ? Parse(File.ReadAllBytes(PreviousPath)) : null;
        if (bytes is not null && values is null)
        {
            damaged = bytes;
            Report(DamagePathOf(bytes), $"{path} is damaged. It is set aside as {DamagePathOf(bytes)}; "
                + (previous is null ? "starting afresh." : "using the copy before it."));
            return previous ?? [];
        }
        if (previous is null || !HoldsSaves(previous))
            return values ?? [];
        // Emptied by an editor, a sync tool or a disk: that is no fresh start while the copy before it holds saves.
        Report(path, $"{path} {(bytes is null ? "is missing" : "holds no saves")}, but the copy before it does; "
            + "using that copy.");
        return previous;
    }

    private static bool HoldsSaves(Dictionary<string, string> values) => values.Values.Any(value => value != "");

    /// <summary>Each fault is reported once, however often the file is read while it stands.</summary>
    private void Report(string fault, string message)
    {
        if (_reported == fault)
            return;
        _reported = fault;
        log.Write(LogLevel.Error, message);
    }

    /// <summary>Named for its content, so that two different damaged files never overwrite each other.</summary>
    private string DamagePathOf(byte[] bytes) =>
        $"{path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes))[..8]}";

    /// <summary>
    /// Lenient within a value: one that is garbled or no string is its reader's problem alone. Only a file that is
    /// not one JSON object counts as damaged.
    /// </summary>
    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        // Decoding first turns bytes that are no UTF-8 into replacement characters, as it does within a value.
        var text = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        // No depth limit: a value nested deeper than the reader's default is still only that value.
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            Dictionary<string, string> values = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = LenientJson.String(ref reader, out _);
                reader.Read();
                values[key] = reader.TokenType switch
                {
                    JsonTokenType.String => LenientJson.String(ref reader, out _),
                    JsonTokenType.StartObject or JsonTokenType.StartArray => RawValue(ref reader, text),
                    JsonTokenType.Null => "",
                    JsonTokenType.True or JsonTokenType.False => reader.GetBoolean().ToString(),
                    _ => Encoding.UTF8.GetString(reader.ValueSpan),
                };
            }
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text of an object or an array, as it stands in the file.</summary>
    private static string RawValue(ref Utf8JsonReader reader, byte[] text)
    {
        var start = (int)reader.TokenStartIndex;
        reader.Skip();
        return Encoding.UTF8.GetString(text, start, (int)reader.BytesConsumed - start);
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
