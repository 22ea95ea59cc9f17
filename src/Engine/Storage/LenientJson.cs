using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Kelmora.Engine;

/// <summary>Reads the texts of stored JSON as writing them would have left them, where the reader would throw.</summary>
public static class LenientJson
{
    /// <summary>A stored value may be nested as deep as it likes: that costs only the value, never its file.</summary>
    public const int AnyDepth = int.MaxValue;

    /// <summary>How deep a stored document is read into nodes; what lies deeper is no value of any document.</summary>
    public const int DeepestNode = 64;

    /// <summary>
    /// A name or a string value. An escaped half of a surrogate pair without its other half becomes a replacement
    /// character, as writing one does, and <paramref name="wasGarbled"/> says so.
    /// </summary>
    public static string String(ref Utf8JsonReader reader, out bool wasGarbled)
    {
        wasGarbled = false;
        var raw = Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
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
        return WithoutLoneSurrogates(decoded, out wasGarbled);
    }

    private static string WithoutLoneSurrogates(StringBuilder text, out bool wasGarbled)
    {
        wasGarbled = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                text[i] = '\uFFFD';
                wasGarbled = true;
            }
        }
        return text.ToString();
    }
}
