using Kelmora.Desktop;
using SkiaSharp;

namespace Kelmora.Game.Tests.Desktop;

/// <summary>
/// The painter skips what lies beneath a picture's opaque core, so a core may hold no pixel that lets anything
/// through, even after filtering has blurred its edge.
/// </summary>
public sealed class OpaqueCoreTests
{
    private const int Border = 2;
    private const int Size = 120;

    public static TheoryData<string, float> Shapes => new()
    {
        // The shape, and the least part of the picture that its core should cover.
        { "square", 0.9f },
        { "rounded", 0.5f },
        { "circle", 0.4f },
        { "holed", 0.1f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_core_and_its_border_are_opaque_and_cover_much_of_the_shape(string shape, float least)
    {
        var pixels = Painted(shape);

        var core = pixels.OpaqueCore(Border);

        Assert.False(core.IsEmpty);
        var blurred = core;
        blurred.Inflate(Border, Border);
        for (var y = blurred.Top; y < blurred.Bottom; y++)
        {
            for (var x = blurred.Left; x < blurred.Right; x++)
                Assert.True(AlphaAt(pixels, x, y) == byte.MaxValue, $"({x}, {y}) of the {shape} is not opaque.");
        }
        Assert.True(core.Width * core.Height >= least * Size * Size, $"The {shape}'s core is only {core}.");
    }

    [Theory]
    [InlineData("ring")]
    [InlineData("faint")]
    public void A_picture_whose_centre_lets_light_through_has_no_core(string shape) =>
        Assert.True(Painted(shape).OpaqueCore(Border).IsEmpty);

    private static Pixels Painted(string shape) => new Pixels(Size, Size).Paint(canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        var whole = SKRect.Create(Size, Size);
        switch (shape)
        {
            case "square":
                canvas.DrawRect(whole, paint);
                break;
            case "rounded":
                canvas.DrawRoundRect(whole, 30, 30, paint);
                break;
            case "circle":
                canvas.DrawCircle(Size / 2f, Size / 2f, Size / 2f, paint);
                break;
            case "holed":
                // A hole away from the lines through the centre, which the search starts along.
                canvas.DrawRect(whole, paint);
                using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear })
                    canvas.DrawRect(SKRect.Create(Size * 0.7f, Size * 0.1f, Size * 0.2f, Size * 0.2f), clear);
                break;
            case "ring":
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 20;
                canvas.DrawCircle(Size / 2f, Size / 2f, Size / 2f - 10, paint);
                break;
            case "faint":
                paint.Color = SKColors.Teal.WithAlpha(250);
                canvas.DrawRect(whole, paint);
                break;
        }
    });

    private static byte AlphaAt(Pixels pixels, int x, int y) => pixels.Bytes[y * pixels.Stride + 4 * x + 3];
}
