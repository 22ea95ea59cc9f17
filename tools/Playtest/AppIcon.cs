using System.Buffers.Binary;
using System.Text;
using Kelmora.Desktop;

namespace Kelmora.Playtest;

/// <summary>
/// The game's icon as a file of the kind that a macOS application shows (.icns), or of the kind that Windows shows for
/// a program (.ico), from the window's own icon.
/// </summary>
public static class AppIcon
{
    public const string Picture = "menu/icon";

    /// <summary>The kinds of image in a macOS icon file that hold a PNG, with the side of their square in pixels.</summary>
    public static readonly (string Kind, int Side)[] Images = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>
    /// The sides of the squares in a Windows icon file: the sizes that Explorer and the taskbar pick from. The largest
    /// is a PNG; the others are bitmaps, which every version of Windows reads.
    /// </summary>
    public static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    private const int HeaderBytes = 8;
    private const int WindowsHeaderBytes = 6;
    private const int WindowsEntryBytes = 16;
    private const int BitmapHeaderBytes = 40;
    private const int BytesPerPixel = 4;

    public static int Run(string[] arguments)
    {
        if (arguments is not [var path] || Path.GetExtension(path) is not (".icns" or ".ico"))
        {
            Console.Error.WriteLine("Usage: ./playtest icon FILE.icns|FILE.ico");
            return 2;
        }
        if (Path.GetExtension(path) == ".ico")
            WriteWindows(path);
        else
            Write(path);
        return 0;
    }

    /// <summary>Writes the macOS file: its header, then each image under a header of its kind and length, all
    /// big-endian.</summary>
    public static void Write(string path)
    {
        var icon = Sprite.Load(Platform.DefaultContentFolder, Picture);
        var images = Array.ConvertAll(Images, image => (image.Kind, Png: Rasterise(icon, image.Side).Png()));
        using var file = Create(path);
        WriteHeader(file, "icns", HeaderBytes + images.Sum(image => HeaderBytes + image.Png.Length));
        foreach (var (kind, png) in images)
        {
            WriteHeader(file, kind, HeaderBytes + png.Length);
            file.Write(png);
        }
    }

    /// <summary>
    /// Writes the Windows file: its header and a directory of its images, then the images, all little-endian. A bitmap
    /// there is one without its file header, twice as tall as its image, since its mask of clear pixels follows it;
    /// its rows run from the bottom up.
    /// </summary>
    public static void WriteWindows(string path)
    {
        var icon = Sprite.Load(Platform.DefaultContentFolder, Picture);
        var images = Array.ConvertAll(WindowsSides, side =>
            side < 256 ? Bitmap(Rasterise(icon, side).Straight()) : Rasterise(icon, side).Png());
        using var file = Create(path);
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        var at = WindowsHeaderBytes + images.Length * WindowsEntryBytes;
        for (var i = 0; i < images.Length; i++)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)WindowsSides[i]);
            writer.Write((byte)WindowsSides[i]);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)(BytesPerPixel * 8));
            writer.Write(images[i].Length);
            writer.Write(at);
            at += images[i].Length;
        }
        foreach (var image in images)
            writer.Write(image);
    }

    private static byte[] Bitmap(Pixels pixels)
    {
        var maskStride = (pixels.Width + 31) / 32 * 4;
        var colours = pixels.Width * pixels.Height * BytesPerPixel;
        var bitmap = new byte[BitmapHeaderBytes + colours + maskStride * pixels.Height];
        var header = bitmap.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], pixels.Height * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[14..], BytesPerPixel * 8);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bitmap.Length - BitmapHeaderBytes);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = (pixels.Height - 1 - y) * pixels.Width * BytesPerPixel + BitmapHeaderBytes;
            var maskRow = BitmapHeaderBytes + colours + (pixels.Height - 1 - y) * maskStride;
            for (var x = 0; x < pixels.Width; x++)
            {
                var from = y * pixels.Stride + x * BytesPerPixel;
                var to = row + x * BytesPerPixel;
                (bitmap[to], bitmap[to + 1], bitmap[to + 2], bitmap[to + 3]) =
                    (pixels.Bytes[from + 2], pixels.Bytes[from + 1], pixels.Bytes[from], pixels.Bytes[from + 3]);
                if (pixels.Bytes[from + 3] == 0)
                    bitmap[maskRow + x / 8] |= (byte)(0x80 >> (x % 8));
            }
        }
        return bitmap;
    }

    private static Pixels Rasterise(Sprite icon, int side) =>
        Drawings.Rasterise(icon, side / (icon.Size.X * Units.PixelsPerUnit));

    private static FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Create(path);
    }

    private static void WriteHeader(Stream file, string kind, int length)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
