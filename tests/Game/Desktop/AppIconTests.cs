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
}
