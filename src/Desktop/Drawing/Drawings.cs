using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kelmora.Desktop;

/// <summary>The SVG files, each read once and then rasterised at any size.</summary>
public static class Drawings
{
    /// <summary>Pictures of at least this many pixels, the backdrops, are painted in strips of rows at once.</summary>
    private const int LargePicture = 1 << 20;

    private const int StripRows = 128;

    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Pictures = new();
    private static readonly ConcurrentDictionary<(string File, float Scale, int Margin), Task<Pixels>> Ahead = new();

    /// <summary>
    /// Reads a folder's pictures in the background, the menu's first, so that no frame waits for one.
    /// </summary>
    public static Task ReadAhead(string folder) => Task.Run(() =>
    {
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);
        var firstSeen = files.OrderBy(file => Path.GetFileName(Path.GetDirectoryName(file)) is not ("menu" or "ui"));
        foreach (var file in firstSeen)
            _ = PictureOf(file);
    });

    /// <summary>
    /// Starts rasterising a picture in the background, for the first <see cref="Rasterise"/> of it at that scale.
    /// </summary>
    public static void RasteriseAhead(Sprite sprite, float scale, int margin) =>
        Ahead.TryAdd((sprite.FilePath!, scale, margin), Task.Run(() => Paint(sprite, scale, margin)));

    /// <param name="scale">Pixels for each design pixel.</param>
    /// <param name="margin">Clear pixels to leave on every side.</param>
    public static Pixels Rasterise(Sprite sprite, float scale, int margin = 0) =>
        Ahead.TryRemove((sprite.FilePath!, scale, margin), out var painted)
            ? painted.Result
            : Paint(sprite, scale, margin);

    /// <summary>The size in pixels of a rasterised picture, without its margin.</summary>
    public static Vector2 SizeOf(Sprite sprite, float scale) =>
        Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * Units.PixelsPerUnit * scale));

    private static Pixels Paint(Sprite sprite, float scale, int margin)
    {
        var design = sprite.Size * Units.PixelsPerUnit;
        var size = SizeOf(sprite, scale);
        var picture = PictureOf(sprite.FilePath!);
        var pixels = new Pixels((int)size.X + 2 * margin, (int)size.Y + 2 * margin);
        void Draw(SKCanvas canvas)
        {
            canvas.Translate(margin, margin);
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
            canvas.Scale(size.X / design.X, size.Y / design.Y);
            canvas.DrawPicture(picture);
        }

        // A backdrop takes a tenth of a second or more on one thread, and the first screen waits for its own.
        return pixels.Width * pixels.Height >= LargePicture ? pixels.PaintInStrips(StripRows, Draw) : pixels.Paint(Draw);
    }

    private static SKPicture PictureOf(string file) =>
        Pictures.GetOrAdd(Path.GetFullPath(file), path => new Lazy<SKPicture>(() => Read(path))).Value;

    private static SKPicture Read(string path)
    {
        // Recorded anew, so that the parsed document does not have to be kept.
        using var svg = new SKSvg();
        using var folded = new MemoryStream();
        OpacityFolding.Fold(XDocument.Load(path)).Save(folded, SaveOptions.DisableFormatting);
        folded.Position = 0;
        var parsed = svg.Load(folded) ?? throw new InvalidDataException($"{path} is not an SVG picture.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
