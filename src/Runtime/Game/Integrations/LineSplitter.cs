using System.Text.Unicode;

namespace Kelmora.Runtime.Game.Integrations;

/// <summary>
/// Cuts a stream of bytes into lines of UTF-8 text, in which a byte that is not UTF-8 reads as U+FFFD. A line ends at a
/// CR LF, a lone LF or a lone CR, and an empty one is no line. A line keeps
/// at most its first <see cref="LongestLine"/> bytes, so that a server that never ends one cannot fill our memory; the
/// rest of it is counted and left out.
/// </summary>
public sealed class LineSplitter
{
    /// <summary>Far more than a line of the service needs: a chat message has at most 500 characters.</summary>
    public const int LongestLine = 8192;

    private readonly byte[] _line = new byte[LongestLine];
    private readonly char[] _text = new char[LongestLine];
    private readonly Queue<ChatLine> _lines = new();
    private int _length;
    private long _cutBytes;
    private bool _afterReturn;

    public ChatLine? TakeLine() => _lines.TryDequeue(out var line) ? line : null;

    public void Add(ReadOnlySpan<byte> bytes)
    {
        foreach (var next in bytes)
        {
            if (next is (byte)'\r' or (byte)'\n')
            {
                // The line feed of a CR LF, which may come in the next read, has nothing left to end.
                if (next == '\r' || !_afterReturn)
                    EndLine();
            }
            else if (_length < LongestLine)
                _line[_length++] = next;
            else
                _cutBytes++;
            _afterReturn = next == '\r';
        }
    }

    private void EndLine()
    {
        var bytes = _length + _cutBytes;
        if (bytes == 0)
            return;
        var isWhole = bytes <= LongestLine;
        var line = _line.AsSpan(0, isWhole ? (int)bytes : _length);

        // A cut may have split the last character: what is left of it goes with the rest of the cut.
        Utf8.ToUtf16(line, _text, out _, out var written, isFinalBlock: isWhole);
        _lines.Enqueue(new ChatLine(new string(_text, 0, written), bytes, IsCut: !isWhole));
        (_length, _cutBytes) = (0, 0);
    }
}

/// <summary>A line from the server, with its length in bytes before any of it was cut off for its length.</summary>
public readonly record struct ChatLine(string Text, long Bytes, bool IsCut);
