namespace Kelmora.Desktop;

/// <summary>
/// Packs rectangles onto a square page from the top down. It follows the outline that the bottoms of the rectangles
/// placed so far leave across the page, and sets each new one on it where its own bottom comes out highest, so that
/// glyphs, icons and panels of every height fill a page together.
/// </summary>
public sealed class Skyline(int size)
{
    /// <summary>The outline from left to right, in segments: where each starts, how far down it is, how wide.</summary>
    private readonly List<(int X, int Y, int Width)> _edge = [(0, 0, size)];

    /// <summary>The top left corner of a new rectangle, or null when the page has no room for it.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width > size || height > size)
            return null;
        var (best, bestBottom, bestY) = (-1, int.MaxValue, 0);
        for (var i = 0; i < _edge.Count && _edge[i].X + width <= size; i++)
        {
            var y = Resting(i, width);
            if (y + height <= size && y + height < bestBottom)
                (best, bestBottom, bestY) = (i, y + height, y);
        }
        if (best < 0)
            return null;
        var x = _edge[best].X;
        Raise(x, bestY + height, width);
        return (x, bestY);
    }

    /// <summary>How far down a rectangle that starts at a segment rests on those beneath it.</summary>
    private int Resting(int first, int width)
    {
        var (end, y) = (_edge[first].X + width, 0);
        for (var i = first; i < _edge.Count && _edge[i].X < end; i++)
            y = Math.Max(y, _edge[i].Y);
        return y;
    }

    /// <summary>Puts a new segment in place of the outline beneath it, and joins neighbours of the same depth.</summary>
    private void Raise(int x, int y, int width)
    {
        var end = x + width;
        var first = _edge.FindIndex(segment => segment.X + segment.Width > x);
        var last = first;
        while (last < _edge.Count && _edge[last].X < end)
            last++;
        var tail = _edge[last - 1];
        _edge.RemoveRange(first, last - first);
        _edge.Insert(first, (x, y, width));
        if (tail.X + tail.Width > end)
            _edge.Insert(first + 1, (end, tail.Y, tail.X + tail.Width - end));
        for (var i = Math.Max(1, first); i <= Math.Min(first + 1, _edge.Count - 1); i++)
        {
            if (_edge[i - 1].Y == _edge[i].Y)
            {
                _edge[i - 1] = _edge[i - 1] with { Width = _edge[i - 1].Width + _edge[i].Width };
                _edge.RemoveAt(i--);
            }
        }
    }
}
