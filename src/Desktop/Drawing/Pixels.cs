using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>A picture in memory: premultiplied RGBA, top row first.</summary>
public sealed record Pixels(int Width, int Height)
{
    private const int BytesPerPixel = 4;
    private const int Alpha = 3;

    public byte[] Bytes { get; } = new byte[Width * Height * BytesPerPixel];

    public int Stride => Width * BytesPerPixel;

    public unsafe Pixels Paint(Action<SKCanvas> paint)
    {
        fixed (byte* bytes = Bytes)
        {
            using var surface = SKSurface.Create(Info(SKAlphaType.Premul), (nint)bytes, Stride);
            paint(surface.Canvas);
        }
        return this;
    }

    /// <summary>
    /// Paints like <see cref="Paint"/>, in strips of rows on several threads at once, for a picture as large as a
    /// backdrop. The rasteriser may smooth an edge a little differently on a strip than on the whole (on a backdrop,
    /// under one in a hundred colour values, at single pixels of curved edges), so the strips are of a fixed height:
    /// the picture is the same on every machine.
    /// The painting must be safe to run on many threads together.
    /// </summary>
    public unsafe Pixels PaintInStrips(int rows, Action<SKCanvas> paint)
    {
        var strips = (Height + rows - 1) / rows;
        fixed (byte* bytes = Bytes)
        {
            var first = (nint)bytes;
            Parallel.For(0, strips, strip =>
            {
                var (top, bottom) = (strip * rows, Math.Min(Height, (strip + 1) * rows));
                var info = new SKImageInfo(Width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var surface = SKSurface.Create(info, first + top * Stride, Stride);
                surface.Canvas.Translate(0, -top);
                paint(surface.Canvas);
            });
        }
        return this;
    }

    /// <summary>
    /// A rectangle about the centre where every pixel is fully opaque, kept clear of its edge by a border that
    /// filtering may blur; empty when the centre is not opaque.
    /// </summary>
    public Xna.Rectangle OpaqueCore(int border)
    {
        var (x, y) = (Width / 2, Height / 2);
        if (!IsOpaque(x, y))
            return Xna.Rectangle.Empty;
        var (left, right, top, bottom) = (x, x, y, y);
        while (left > 0 && IsOpaque(left - 1, y))
            left--;
        while (right < Width - 1 && IsOpaque(right + 1, y))
            right++;
        while (top > 0 && IsOpaque(x, top - 1))
            top--;
        while (bottom < Height - 1 && IsOpaque(x, bottom + 1))
            bottom++;
        // Rounded and ragged corners: pull every side in towards the centre until the whole rectangle is opaque.
        const int Steps = 16;
        var (reachLeft, reachRight, reachUp, reachDown) = (x - left, right - x, y - top, bottom - y);
        for (var step = Steps; step > 0; step--)
        {
            var core = new Xna.Rectangle(
                x - reachLeft * step / Steps, y - reachUp * step / Steps,
                (reachLeft + reachRight) * step / Steps + 1, (reachUp + reachDown) * step / Steps + 1);
            if (IsOpaque(core))
            {
                core.Inflate(-border, -border);
                return core.Width > 0 && core.Height > 0 ? core : Xna.Rectangle.Empty;
            }
        }
        return Xna.Rectangle.Empty;
    }

    /// <summary>Undoes the premultiplication, for the system's cursors and icons.</summary>
    public Pixels Straight()
    {
        for (var i = 0; i < Bytes.Length; i++)
        {
            if (i % BytesPerPixel != Alpha && Bytes[i | Alpha] > 0)
                Bytes[i] = (byte)(Bytes[i] * byte.MaxValue / Bytes[i | Alpha]);
        }
        return this;
    }

    /// <summary>The pixels as the bytes of a PNG file, with their transparency.</summary>
    public byte[] Png()
    {
        using var image = SKImage.FromPixelCopy(Info(SKAlphaType.Premul), Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void SaveOpaquePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Info(SKAlphaType.Opaque), Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private bool IsOpaque(int x, int y) => Bytes[y * Stride + x * BytesPerPixel + Alpha] == byte.MaxValue;

    private bool IsOpaque(Xna.Rectangle area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (!IsOpaque(x, y))
                    return false;
            }
        }
        return true;
    }

    private SKImageInfo Info(SKAlphaType alpha) => new(Width, Height, SKColorType.Rgba8888, alpha);
}
