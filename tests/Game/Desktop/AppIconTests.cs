/*
 * Writes the game's icon files to a temporary folder and reads them back byte by byte. The macOS
 * test walks blocks that follow one another; the Windows test walks a directory of 16-byte entries
 * and hands each image to FromPng or FromBitmap. Both check that sizes and offsets add up to the
 * file's length, that the centre is opaque and the corner clear, and that the sizes come in the
 * order AppIcon lists them.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Kelmora.Game.Tests.Desktop;

public sealed class AppIconTests
{
    [LinuxFact]
    public void The_macOS_icon_file_holds_the_window_icon_at_each_size_under_headers_that_add_up()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("pindrel-icon").FullName, "Pindrel.icns");
        AppIcon.Write(path);
        var file = File.ReadAllBytes(path);

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var found = new List<(string, int)>();
        // Blocks start after the 8-byte file header. Each has a 4-byte tag and a big-endian length
        // that counts its own 8 header bytes, so the image takes length - 8 bytes and the next
        // block starts at at + length.
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using var image = SKBitmap.Decode(file.AsSpan(at + 8, length - 8));
            Assert.Equal(image.Width, image.Height);
            Assert.Equal(byte.MaxValue, image.GetPixel(image.Width / 2, image.Height / 2).Alpha);
            Assert.Equal(0, image.GetPixel(0, 0).Alpha);
            found.Add((Encoding.ASCII.GetString(file, at, 4), image.Width));
            at += length;
        }
        Assert.Equal(AppIcon.Images, found);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    [LinuxFact]
    public void The_Windows_icon_file_holds_the_window_icon_at_each_size_in_a_directory_that_adds_up()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("pindrel-icon").FullName, "Pindrel.ico");
        AppIcon.WriteWindows(path);
        var file = File.ReadAllBytes(path);

        Assert.Equal([0, 0, 1, 0], file[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var found = new List<int>();
        // Where the next image must start. With 3 entries the first lies at 6 + 3 * 16 = 54, and
        // each length moves the mark on, so gaps and overlaps fail and the last mark equals the
        // file's length.
        var end = 6 + count * 16;
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + i * 16, 16);
            var (length, at) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            Assert.Equal(end, at);
            end += length;
            var image = file.AsSpan(at, length);
            var (side, centre, corner) = image[1..4].SequenceEqual("PNG"u8) ? FromPng(image) : FromBitmap(image);
            // Width and height are one byte each, so 256 doesn't fit and is written as 0.
            Assert.Equal(entry[0] == 0 ? 256 : entry[0], side);
            Assert.Equal(entry[0], entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            Assert.Equal(byte.MaxValue, centre);
            Assert.Equal(0, corner);
            found.Add(side);
        }
        Assert.Equal(file.Length, end);
        Assert.Equal(AppIcon.WindowsSides, found);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    private static (int Side, byte Centre, byte Corner) FromPng(ReadOnlySpan<byte> png)
    {
        using var image = SKBitmap.Decode(png);
        Assert.Equal(image.Width, image.Height);
        return (image.Width, image.GetPixel(image.Width / 2, image.Height / 2).Alpha, image.GetPixel(0, 0).Alpha);
    }

    /// <summary>Reads a bitmap of an icon file: its header, its colours from the bottom row up, then its mask, where a
    /// set bit marks a clear pixel. The alpha that it gives is of the colours, checked against the mask.</summary>
    private static (int Side, byte Centre, byte Corner) FromBitmap(ReadOnlySpan<byte> bitmap)
    {
        var side = BinaryPrimitives.ReadInt32LittleEndian(bitmap[4..]);
        Assert.Equal(40, BinaryPrimitives.ReadInt32LittleEndian(bitmap));
        // The header's height counts the colour rows and the mask rows together, hence twice the
        // side.
        Assert.Equal(side * 2, BinaryPrimitives.ReadInt32LittleEndian(bitmap[8..]));
        Assert.Equal(32, BinaryPrimitives.ReadInt16LittleEndian(bitmap[14..]));
        // Mask rows hold one bit a pixel, padded to whole 4-byte units: a side of 16 takes 4
        // bytes, a side of 48 takes 8.
        var maskStride = (side + 31) / 32 * 4;
        Assert.Equal(40 + side * side * 4 + side * maskStride, bitmap.Length);
        byte AlphaAt(ReadOnlySpan<byte> bitmap, int x, int y)
        {
            // Row 0 in the file is the bottom one, so with a side of 16 the top left pixel lies in
            // row 15. Alpha is the last of a pixel's four bytes. The mask's leftmost pixel is the
            // highest bit: x = 10 is byte 1, bit 0x20.
            var row = side - 1 - y;
            var alpha = bitmap[40 + (row * side + x) * 4 + 3];
            var clear = (bitmap[40 + side * side * 4 + row * maskStride + x / 8] & (0x80 >> (x % 8))) != 0;
            Assert.Equal(alpha == 0, clear);
            return alpha;
        }
        return (side, AlphaAt(bitmap, side / 2, side / 2), AlphaAt(bitmap, 0, 0));
    }
}
