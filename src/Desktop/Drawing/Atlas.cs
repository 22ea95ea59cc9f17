using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Desktop;

/// <summary>Packs small pictures onto shared pages; a large one gets a texture of its own.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>The clear pixels around every picture, which keep neighbours from bleeding into each other.</summary>
    public const int Margin = 1;

    private const int PageSize = 2048;

    /// <summary>Smaller pictures hide too little to be worth looking for an opaque core.</summary>
    private const int CoveringSize = 96;

    /// <summary>The pixels at the edge of an opaque core that filtering may blend with its surroundings.</summary>
    private const int FilteredBorder = 2;

    private readonly List<Texture2D> _textures = [];
    private readonly List<(Texture2D Texture, Skyline Room)> _pages = [];

    /// <summary>The texture memory taken, in pixels.</summary>
    public long PixelCount { get; private set; }

    public Region Add(Pixels pixels)
    {
        var (texture, x, y) = Math.Max(pixels.Width, pixels.Height) > PageSize / 3
            ? (NewTexture(pixels.Width, pixels.Height), 0, 0)
            : FindRoom(pixels.Width, pixels.Height);
        texture.SetData(0, new Xna.Rectangle(x, y, pixels.Width, pixels.Height), pixels.Bytes, 0, pixels.Bytes.Length);

        var size = new Vector2(pixels.Width, pixels.Height) - new Vector2(2 * Margin);
        var bottomLeft = new Vector2(x + Margin, y + Margin + size.Y);
        var topRight = new Vector2(x + Margin + size.X, y + Margin);
        var whole = new Vector2(texture.Width, texture.Height);
        return new Region(texture, Rect.Between(bottomLeft / whole, topRight / whole), size, OpaqueCore(pixels, size));
    }

    /// <summary>The opaque core as fractions of the picture, y up.</summary>
    private static Rect OpaqueCore(Pixels pixels, Vector2 size)
    {
        if (Math.Min(pixels.Width, pixels.Height) < CoveringSize)
            return default;
        var core = pixels.OpaqueCore(FilteredBorder);
        if (core.IsEmpty)
            return default;
        var topLeft = new Vector2(core.Left - Margin, core.Top - Margin) / size;
        var bottomRight = new Vector2(core.Right - Margin, core.Bottom - Margin) / size;
        return Rect.Between(new Vector2(topLeft.X, 1 - bottomRight.Y), new Vector2(bottomRight.X, 1 - topLeft.Y));
    }

    /// <summary>Frees every texture; the atlas can be filled again.</summary>
    public void Dispose()
    {
        _textures.ForEach(texture => texture.Dispose());
        _textures.Clear();
        _pages.Clear();
        PixelCount = 0;
    }

    /// <summary>A place on the first page with room, or on a new page.</summary>
    private (Texture2D Page, int X, int Y) FindRoom(int width, int height)
    {
        foreach (var (texture, room) in _pages)
        {
            if (room.Place(width, height) is var (x, y))
                return (texture, x, y);
        }
        _pages.Add((NewTexture(PageSize, PageSize), new Skyline(PageSize)));
        var (page, fresh) = _pages[^1];
        var (left, top) = fresh.Place(width, height)!.Value;
        return (page, left, top);
    }

    private Texture2D NewTexture(int width, int height)
    {
        PixelCount += width * height;
        _textures.Add(new Texture2D(device, width, height));
        return _textures[^1];
    }

    /// <param name="Area">Texture coordinates, from the picture's bottom left to its top right.</param>
    /// <param name="Size">In pixels, without the margin.</param>
    /// <param name="Opaque">The part that hides what is behind it, in fractions of the picture, y up; or empty.</param>
    public readonly record struct Region(Texture2D Texture, Rect Area, Vector2 Size, Rect Opaque);
}
