using System.Buffers.Binary;
using System.Text;
using Kelmora.Desktop;

namespace Kelmora.Playtest;

/// <summary>The game's icon as a file of the kind that a macOS application shows, from the window's own icon.</summary>
public static class AppIcon
{
    public const string Picture = "menu/icon";

    /// <summary>The kinds of image in such a file that hold a PNG, with the side of their square in pixels.</summary>
    public static readonly (string Kind, int Side)[] Images = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    private const int HeaderBytes = 8;

    public static int Run(string[] arguments)
    {
        if (arguments is not [var path])
        {
            Console.Error.WriteLine("Usage: ./playtest icon FILE.icns");
            return 2;
        }
        Write(path);
        return 0;
    }

    /// <summary>Writes the file: its header, then each image under a header of its kind and length, all big-endian.</summary>
    public static void Write(string path)
    {
        var icon = Sprite.Load(Platform.DefaultContentFolder, Picture);
        var images = Array.ConvertAll(Images, image =>
            (image.Kind, Png: Drawings.Rasterise(icon, image.Side / (icon.Size.X * Units.PixelsPerUnit)).Png()));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        WriteHeader(file, "icns", HeaderBytes + images.Sum(image => HeaderBytes + image.Png.Length));
        foreach (var (kind, png) in images)
        {
            WriteHeader(file, kind, HeaderBytes + png.Length);
            file.Write(png);
        }
    }

    private static void WriteHeader(Stream file, string kind, int length)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
