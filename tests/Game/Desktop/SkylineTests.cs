/*
 * Checks that Skyline.Place packs rectangles into a square page. One test places random sizes
 * until the page is nearly full, then looks at bounds, overlaps and the area covered; the other
 * tries the largest size that fits.
 */
using Kelmora.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Kelmora.Game.Tests.Desktop;

/// <summary>Every page of the atlas is a texture held in memory, so its pictures must neither overlap nor leave it
/// mostly empty.</summary>
public sealed class SkylineTests
{
    private const int Page = 512;

    [Theory]
    [InlineData(1, 8, 40)]
    [InlineData(2, 40, 170)]
    [InlineData(3, 4, 170)]
    public void Pictures_of_mixed_sizes_fill_a_page_without_overlapping(int seed, int least, int most)
    {
        // A fixed seed repeats the same sizes on every run, so a failure can be reproduced.
        var (luck, skyline, placed) = (new Random(seed), new Skyline(Page), new List<Rectangle>());
        var refused = 0;
        // Refusals are counted in total, not in a row, so smaller pictures can still fill gaps
        // after a large one is refused.
        while (refused < 20)
        {
            var (width, height) = (luck.Next(least, most), luck.Next(least, most));
            if (skyline.Place(width, height) is var (x, y))
                placed.Add(new Rectangle(x, y, width, height));
            else
                refused++;
        }

        foreach (var (one, i) in placed.Select((one, i) => (one, i)))
        {
            Assert.True(one is { Left: >= 0, Top: >= 0, Right: <= Page, Bottom: <= Page }, $"{one} leaves the page.");
            // Comparing with earlier pictures only still covers each pair once.
            Assert.DoesNotContain(placed.Take(i), other => other.Intersects(one));
        }
        var filled = placed.Sum(one => (double)one.Width * one.Height) / (Page * Page);
        Assert.True(filled > 0.75, $"Only {filled:P0} of the page was filled.");
    }

    [Fact]
    public void A_picture_takes_a_whole_page_and_nothing_larger()
    {
        var skyline = new Skyline(Page);

        // This refusal must leave the page untouched, or the full-size picture after it would not
        // fit.
        Assert.Null(skyline.Place(Page + 1, 1));
        Assert.Equal((0, 0), skyline.Place(Page, Page));
        Assert.Null(skyline.Place(1, 1));
    }
}
