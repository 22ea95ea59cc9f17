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

    public void SaveOpaquePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Info(SKAlphaType.Opaque), Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private SKImageInfo Info(SKAlphaType alpha) => new(Width, Height, SKColorType.Rgba8888, alpha);
}
