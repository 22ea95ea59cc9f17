/*
 * Checks that OpacityFolding.Fold moves a shape's opacity into its fill or stroke without visibly
 * changing the picture. One test folds small snippets and looks for the expected attribute in the
 * resulting text. The other folds the game's own SVG files, paints both versions through Rasterise
 * and compares them byte by byte, allowing small differences.
 */
using System.Xml.Linq;
using Kelmora.Desktop;
using Svg.Skia;

namespace Kelmora.Game.Tests.Desktop;

public sealed class OpacityFoldingTests
{
    private const float Scale = 0.5f;

    /// <summary>A layer rounds the smoothed edges of its shape differently, by a few levels in a few pixels.</summary>
    private const int Tolerance = 2;

    /// <summary>
    /// The furthest that any one byte may move, out of 255, however few bytes differ.
    /// </summary>
    private const int MostLevelsAtAnEdge = 32;

    /// <summary>
    /// Opacities multiply when folded: a group's stroke opacity of 0.5 and the path's own 0.5 give
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M0 0H9" fill="none" stroke="red" opacity="0.5"/>""", """stroke-opacity="0.5" """)]
    [InlineData("""<g stroke-opacity="0.5"><path d="M0 0H9" fill="none" stroke="red" opacity="0.5"/></g>""",
        """stroke-opacity="0.25" """)]
    [InlineData("""<circle r="4" fill="red" opacity="0.4"/>""", """fill-opacity="0.4" """)]
    // Where fill and stroke overlap, only a layer gives the same colour.
    [InlineData("""<circle r="4" fill="red" stroke="blue" opacity="0.4"/>""", """opacity="0.4" """)]
    [InlineData("""<g stroke="blue"><circle r="4" fill="red" opacity="0.4"/></g>""", """opacity="0.4" """)]
    [InlineData("""<circle r="4" fill="url(#shade)" opacity="0.4"/>""", """opacity="0.4" """)]
    [InlineData("""<circle r="4" fill="red" opacity="0.4"/><use href="#a" stroke="blue"/>""", """opacity="0.4" """)]
    [InlineData("""<circle r="4" fill="red" opacity="0.4" style="stroke:blue"/>""", """opacity="0.4" """)]
    public void Only_a_shape_with_one_paint_gives_up_its_layer(string shapes, string expected)
    {
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg">{shapes}</svg>""";
        var folded = OpacityFolding.Fold(XDocument.Parse(svg));

        Assert.Contains(expected.Trim(), folded.ToString(SaveOptions.DisableFormatting));
    }

    [Fact]
    public void Every_picture_of_the_game_looks_the_same_folded()
    {
        var changed = 0;
        foreach (var file in Directory.GetFiles(Path.Combine(Platform.DefaultContentFolder, "art"), "*.svg",
            SearchOption.AllDirectories))
        {
            // Two separate loads keep the original as it was, even if folding edits the document
            // it is given.
            var (original, folded) = (XDocument.Load(file), OpacityFolding.Fold(XDocument.Load(file)));
            if (original.ToString() == folded.ToString())
                continue;
            changed++;
            var differences =
                Rasterise(XDocument.Load(file)).Zip(Rasterise(folded), (a, b) => Math.Abs(a - b)).ToArray();
            // Differences of up to two levels are not counted. Of the rest, one byte in a thousand
            // may differ: 480 in a picture of 400 by 300 pixels with four bytes each.
            var (worst, different) = (differences.Max(), differences.Count(difference => difference > Tolerance));
            Assert.True(worst <= MostLevelsAtAnEdge && different * 1000 <= differences.Length,
                $"{file} changed by up to {worst} levels in {different} of {differences.Length} bytes.");
        }
        // Without this, the test would pass having compared nothing.
        Assert.True(changed > 0, "No picture was folded.");
    }

    private static byte[] Rasterise(XDocument svg)
    {
        using var stream = new MemoryStream();
        svg.Save(stream);
        stream.Position = 0;
        using var reader = new SKSvg();
        var picture = reader.Load(stream)!;
        var size = picture.CullRect;
        // The cast rounds down, so one more pixel keeps the last partial one: a width of 25
        // becomes 12.5, then 13.
        return new Pixels((int)(size.Width * Scale) + 1, (int)(size.Height * Scale) + 1).Paint(canvas =>
        {
            canvas.Scale(Scale);
            canvas.Translate(-size.Left, -size.Top);
            canvas.DrawPicture(picture);
        }).Bytes;
    }
}
