using Kelmora.Desktop;
using SkiaSharp;

namespace Kelmora.Game.Tests.Desktop;

/// <summary>Backdrops are painted in strips of rows on several threads, which must fit together into the picture.</summary>
public sealed class StripPaintingTests
{
    /// <remarks>
    /// The rasteriser may smooth an edge differently on a strip, so a few soft pixels differ (0.4 % of the bytes of
    /// the backdrops); a strip painted in the wrong place, or not at all, changes whole rows.
    /// </remarks>
    [Theory]
    [InlineData(301, 233, 40)]
    [InlineData(97, 61, 61)]
    [InlineData(400, 300, 128)]
    public void Strips_paint_what_one_canvas_paints(int width, int height, int rows)
    {
        using var picture = Scene(width, height);

        var whole = new Pixels(width, height).Paint(canvas => canvas.DrawPicture(picture));
        var strips = new Pixels(width, height).PaintInStrips(rows, canvas => canvas.DrawPicture(picture));

        var differing = whole.Bytes.Zip(strips.Bytes).Count(pair => pair.First != pair.Second);
        Assert.True(differing < whole.Bytes.Length / 20, $"{differing} of {whole.Bytes.Length} bytes differ.");
        for (var row = 0; row < height; row++)
        {
            var (one, other) = (Row(whole, row), Row(strips, row));
            Assert.True(Math.Abs(one - other) <= one / 20 + 2 * byte.MaxValue, $"Row {row} differs: {one}, {other}.");
        }
    }

    private static int Row(Pixels pixels, int row) => pixels.Bytes.AsSpan(row * pixels.Stride, pixels.Stride).ToArray()
        .Sum(value => value);

    /// <summary>Soft edges, a gradient and a see-through layer that cross every strip.</summary>
    private static SKPicture Scene(int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        using var gradient = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(width * 0.3f, height * 0.4f), width * 0.7f,
                [SKColors.Gold, SKColors.Teal, SKColors.Transparent], SKShaderTileMode.Clamp),
        };
        canvas.Save();
        canvas.RotateDegrees(17, width / 2f, height / 2f);
        canvas.DrawOval(new SKRect(width * 0.1f, height * 0.05f, width * 0.9f, height * 0.97f), gradient);
        canvas.Restore();
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(120) };
        canvas.SaveLayer(layer);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.3f };
        canvas.DrawCircle(width * 0.6f, height * 0.55f, height * 0.41f, stroke);
        canvas.Restore();
        return recorder.EndRecording();
    }
}
