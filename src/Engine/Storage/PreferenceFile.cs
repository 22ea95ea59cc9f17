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
                var key = LenientString(ref reader);
                reader.Read();
                values[key] = reader.TokenType switch
                {
                    JsonTokenType.String => LenientString(ref reader),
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

    /// <summary>
    /// A name or a string value. An escaped half of a surrogate pair without its other half becomes a replacement
    /// character, as writing one does, where the reader's own decoding would throw.
    /// </summary>
    private static string LenientString(ref Utf8JsonReader reader)
    {
        var raw = Encoding.UTF8.GetString(reader.ValueSpan);
        if (!reader.ValueIsEscaped)
            return raw;
        var decoded = new StringBuilder(raw.Length);
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] != '\\')
            {
                decoded.Append(raw[i]);
                continue;
            }
            i++;
            decoded.Append(raw[i] switch
            {
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => (char)Convert.ToUInt16(raw.Substring(i + 1, 4), 16),
                var plain => plain,
            });
            if (raw[i] == 'u')
                i += 4;
        }
        return WithoutLoneSurrogates(decoded);
    }

    private static string WithoutLoneSurrogates(StringBuilder text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                text[i] = '\uFFFD';
        }
        return text.ToString();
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
