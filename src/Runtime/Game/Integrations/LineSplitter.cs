using System.Text;
using System.Text.Unicode;

namespace Kelmora.Runtime.Game.Integrations;

/// <summary>Cuts a stream of bytes into lines, dropping those that are too long or are not UTF-8.</summary>
public sealed class LineSplitter
{
    private const int LongestLine = 8192;

    private readonly byte[] _line = new byte[LongestLine];
    private readonly Queue<string> _lines = new();
    private int _length;
    private bool _isTooLong;

    public bool HasLine => _lines.Count > 0;

    public string? TakeLine() => _lines.TryDequeue(out var line) ? line : null;

    public void Add(ReadOnlySpan<byte> bytes)
    {
        foreach (var next in bytes)
        {
            if (next == '\n')
                EndLine();
            else if (_length < LongestLine)
                _line[_length++] = next;
            else
                _isTooLong = true;
        }
    }

    private void EndLine()
    {
        var line = _line.AsSpan(0, _length).TrimEnd((byte)'\r');
        if (!_isTooLong && Utf8.IsValid(line))
            _lines.Enqueue(Encoding.UTF8.GetString(line));
        (_length, _isTooLong) = (0, false);
    }
}
