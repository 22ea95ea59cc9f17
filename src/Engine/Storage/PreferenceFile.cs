using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Kelmora.Engine;

/// <summary>
/// The preferences on disk: one JSON object of strings, only ever replaced whole, and the copy before it.
/// </summary>
internal sealed partial class PreferenceFile(string path, ILogSink log, StoreDisk disk)
{
    private const int LockAttempts = 200;
    private const int LockRetryMilliseconds = 10;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private string? _reported;
    private bool _copyFailed;

    private string PreviousPath => path + ".previous";

    private string DraftPath => path + ".new";

    private string CopyPath => PreviousPath + ".new";

    private string LockPath => path + ".lock";

    /// <summary>
    /// Whether the last reading found that part of what was stored could not be read, with nothing in its place.
    /// </summary>
    public bool IsIncomplete { get; private set; }

    /// <summary>
    /// Needs no lock and writes nothing. A damaged file, or one that holds no saves while the copy before it does,
    /// gives that copy's values; <paramref name="needsWriting"/> then says that the file should be written again.
    /// </summary>
    public Dictionary<string, string> Read(out bool needsWriting)
    {
        var reading = Read();
        needsWriting = reading.Damaged is not null || (!reading.IsWhole && HoldsSaves(reading.Values));
        return reading.Values;
    }

    /// <summary>Reads, changes and replaces the file while no other process can.</summary>
    /// <remarks>
    /// A kill at any step leaves a whole file and a whole copy before it: the draft and the new copy are written in
    /// full beside them, each takes its place by one rename, and a file that holds no saves never becomes the copy.
    /// A copy that cannot be made costs only the copy.
    /// </remarks>
    public void Update(Action<Dictionary<string, string>> change)
    {
        disk.CreateFolder(Path.GetDirectoryName(path)!);
        using var turn = WaitForTurn();
        var reading = Read();
        if (reading.IsUnreadable)
            throw new UnreadableStoreException($"Neither {path} nor the copy before it can be read.");
        var values = reading.Values;
        change(values);
        if (reading.Damaged is not null)
            WriteThrough(DamagePathOf(reading.Damaged), reading.Damaged);
        if (reading.IsShut)
            SetShutFileAside();

        if (reading.IsWhole)
            TryCopy(reading.Bytes!);
        WriteThrough(DraftPath, JsonSerializer.SerializeToUtf8Bytes(values, Indented));
        try
        {
            disk.Move(DraftPath, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(DraftPath);
            throw;
        }
    }

    /// <summary>The file that writing needs, if any, where a folder stands instead.</summary>
    public string? BlockedPath() => new[] { path, DraftPath, LockPath }.FirstOrDefault(disk.IsFolder);

    private void TryCopy(byte[] bytes)
    {
        try
        {
            WriteThrough(CopyPath, bytes);
            disk.Move(CopyPath, PreviousPath);
            _copyFailed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(CopyPath);
            if (!_copyFailed)
                log.Write(LogLevel.Warning, $"The copy before {path} cannot be made, so it stays as it was: "
                    + failure.Message);
            _copyFailed = true;
        }
    }

    /// <summary>A file that cannot be opened is kept whole under a name of its own before another takes its place.</summary>
    private void SetShutFileAside()
    {
        var number = 1;
        while (disk.Read(ShutPathOf(number)) is not null || disk.IsFolder(ShutPathOf(number)))
            number++;
        disk.Move(path, ShutPathOf(number));
        log.Write(LogLevel.Error, $"{path} could not be opened. It is kept as {ShutPathOf(number)}.");
    }

    private string ShutPathOf(int number) => $"{path}.unreadable-{number}";

    /// <param name="Values">What the store holds, as well as it can be read.</param>
    /// <param name="Bytes">The file's own bytes, where it could be opened.</param>
    /// <param name="Damaged">The bytes of a file that is not one JSON object, to be set aside.</param>
    /// <param name="IsWhole">Whether the values are the file's own and it holds saves: then it may become the copy.</param>
    /// <param name="IsShut">Whether the file is there but cannot be opened.</param>
    /// <param name="IsUnreadable">Whether nothing that is stored could be read, though something is there.</param>
    private sealed record Reading(
        Dictionary<string, string> Values, byte[]? Bytes = null, byte[]? Damaged = null, bool IsWhole = false,
        bool IsShut = false, bool IsUnreadable = false);

    private Reading Read()
    {
        IsIncomplete = false;
        var bytes = TryRead(path, out var isShut);
        var values = bytes is null ? null : Parse(bytes, path);
        if (values is not null && HoldsSaves(values))
            return new(values, bytes, IsWhole: true);

        var previousBytes = TryRead(PreviousPath, out var isPreviousShut);
        var previous = previousBytes is null
            ? null
            : Parse(previousBytes, PreviousPath) ?? Salvage(previousBytes, out _, out _);
        if (isShut)
        {
            if (previous is null)
            {
                IsIncomplete = true;
                Report(path, $"{path} cannot be opened, nor can a copy before it; nothing is written until one can.");
                return new([], IsShut: true, IsUnreadable: true);
            }
            // What the file held since the copy is not known, so a key that the copy lacks may have held something.
            IsIncomplete = true;
            Report(path, $"{path} cannot be opened; using the copy before it.");
            return new(previous, IsShut: true);
        }
        if (bytes is not null && values is null)
        {
            // What can still be read of a damaged file is newer than the copy before it.
            var salvaged = Salvage(bytes, out var isCut, out var cutKeys);
            var merged = previous ?? [];
            foreach (var (key, value) in salvaged)
            {
                if (!cutKeys.Contains(key) || merged.GetValueOrDefault(key, "") == "")
                    merged[key] = value;
            }
            // The copy before it may lack what was stored since.
            IsIncomplete = isCut;
            Report(DamagePathOf(bytes), $"{path} is damaged. It is set aside as {DamagePathOf(bytes)}; "
                + (salvaged.Count > 0 ? $"{salvaged.Count} of its entries could be read, "
                    + (previous is null ? "and nothing more." : "and the rest comes from the copy before it.")
                    : previous is null ? "nothing in it could be read." : "using the copy before it."));
            return new(merged, Damaged: bytes);
        }
        if (isPreviousShut && !HoldsSaves(values ?? []))
        {
            IsIncomplete = true;
            Report(PreviousPath, $"{path} holds no saves, and the copy before it cannot be opened; "
                + "nothing is written until one can.");
            return new(values ?? [], IsUnreadable: true);
        }
        if (previous is null || !HoldsSaves(previous))
            return new(values ?? []);
        // Emptied by an editor, a sync tool or a disk: that is no fresh start while the copy before it holds saves.
        Report(path, $"{path} {(bytes is null ? "is missing" : "holds no saves")}, but the copy before it does; "
            + "using that copy.");
        return new(previous);
    }

    /// <summary>The bytes, or null when the file is missing or, as <paramref name="isShut"/> says, will not open.</summary>
    private byte[]? TryRead(string file, out bool isShut)
    {
        isShut = false;
        // A folder where the file belongs holds nothing to lose; writing finds it in the way.
        if (disk.IsFolder(file))
            return null;
        try
        {
            return disk.Read(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            isShut = true;
            return null;
        }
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
    private Dictionary<string, string>? Parse(byte[] bytes, string file)
    {
        var values = ParseObject(bytes, out var repeated);
        foreach (var key in repeated)
            log.Write(LogLevel.Warning, $"{file} holds {key} more than once; its value that holds something is kept.");
        return values;
    }

    private static Dictionary<string, string>? ParseObject(byte[] bytes, out List<string> repeated)
    {
        repeated = [];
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
                var value = reader.TokenType switch
                {
                    JsonTokenType.String => LenientJson.String(ref reader, out _),
                    JsonTokenType.StartObject or JsonTokenType.StartArray => RawValue(ref reader, text),
                    JsonTokenType.Null => "",
                    JsonTokenType.True or JsonTokenType.False => reader.GetBoolean().ToString(),
                    _ => Encoding.UTF8.GetString(reader.ValueSpan),
                };
                // The game never writes a key twice. Of two, an empty one must not wipe out what the other holds.
                if (values.TryGetValue(key, out var earlier))
                {
                    repeated.Add(key);
                    if (value == "")
                        value = earlier;
                }
                values[key] = value;
            }
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The entries of a damaged file that can still be read. The file is written one entry to a line, so a cut or a
    /// flipped byte costs only the lines it falls on; an entry whose name can be read but not its value keeps what
    /// is left of it, which its reader finds damaged, so that it does not pass for one that never was.
    /// <paramref name="isCut"/> says that the file ends before its last line, where other entries may have stood.
    /// </summary>
    private static Dictionary<string, string> Salvage(byte[] bytes, out bool isCut, out HashSet<string> cutKeys)
    {
        cutKeys = [];
        var lines = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').Split('\n');
        isCut = lines.Select(line => line.Trim()).LastOrDefault(line => line != "") != "}";
        Dictionary<string, string> values = [];
        foreach (var line in lines)
        {
            var entry = line.Trim().TrimEnd(',');
            if (!entry.StartsWith('"'))
                continue;
            if (ParseObject(Encoding.UTF8.GetBytes($"{{{entry}}}"), out _) is { Count: 1 } whole)
                values[whole.Keys.First()] = whole.Values.First();
            else if (EntryName().Match(entry) is { Success: true } name
                && ParseObject(Encoding.UTF8.GetBytes($"{{{name.Value}\"\"}}"), out _) is { Count: 1 } named
                && named.Keys.First() is var cutKey
                && values.TryAdd(cutKey, entry[name.Length..].Trim() is { Length: > 0 } rest ? rest : "\""))
                cutKeys.Add(cutKey);
            else
                isCut = true;
        }
        return values;
    }

    [GeneratedRegex("""^"(?:[^"\\]|\\.)*"\s*:""")]
    private static partial Regex EntryName();

    /// <summary>The text of an object or an array, as it stands in the file.</summary>
    private static string RawValue(ref Utf8JsonReader reader, byte[] text)
    {
        var start = (int)reader.TokenStartIndex;
        reader.Skip();
        return Encoding.UTF8.GetString(text, start, (int)reader.BytesConsumed - start);
    }

    /// <summary>Writes the file whole, or leaves none: a full disk would otherwise leave an empty one behind.</summary>
    private void WriteThrough(string target, byte[] bytes)
    {
        try
        {
            using var stream = disk.Create(target);
            stream.Write(bytes);
            stream.Flush();
            (stream as FileStream)?.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(target);
            throw;
        }
    }

    private void TryDelete(string target)
    {
        try
        {
            if (!disk.IsFolder(target))
                disk.Delete(target);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // It is written over whole, or renamed over, by the next attempt.
        }
    }

    /// <summary>
    /// The system's word for a file that another process holds, which the runtime passes on; any other failure, such
    /// as a read-only disk, would not pass by waiting.
    /// </summary>
    private static bool IsHeldByAnother(IOException failure)
    {
        const int LinuxWouldBlock = 11, MacWouldBlock = 35;
        const int WindowsSharing = unchecked((int)0x80070020), WindowsLocked = unchecked((int)0x80070021);
        return failure.HResult switch
        {
            WindowsSharing or WindowsLocked => true,
            LinuxWouldBlock => OperatingSystem.IsLinux(),
            MacWouldBlock => OperatingSystem.IsMacOS(),
            _ => false,
        };
    }

    /// <summary>The system releases the lock when its holder dies, so a killed game never blocks the next.</summary>
    private Stream WaitForTurn()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return disk.Lock(LockPath);
            }
            catch (IOException failure) when (attempt < LockAttempts && IsHeldByAnother(failure))
            {
#pragma warning disable RS0030 // This is the writer's thread, never the frame's.
                Thread.Sleep(LockRetryMilliseconds);
#pragma warning restore RS0030
            }
        }
    }
}

/// <summary>Writing is refused while what is stored cannot be read, so that nothing unread is written over.</summary>
internal sealed class UnreadableStoreException(string message) : IOException(message);
