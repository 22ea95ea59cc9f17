/*
 * Builds the day clock from layered pictures and gives its ring and two labels to a DayTimeHUD,
 * which drives them. The children are built before the component, since it takes the parts that
 * they expose.
 */
namespace Kelmora.Design;

/// <summary>The round clock: what is left of the day, the points, and the rents paid.</summary>
public static class DayClock
{
    public static SceneObject Build() => Node(
        nameof(DayClock),
        Picture("hud/clock"),
        Node("Rings", Template.Define(Ring).Expose(out Image ring)),
        Picture("hud/clock-face"),
        Text("", 26, 108).At(0, 6).Expose(out Label points),
        Picture("hud/rents").At(0, 74).Holding(Text("", 28, 68, Theme.Paper).At(20, -1).Expose(out Label rents)))
    .With(new DayTimeHUD
    {
        clockImage = ring,
        pointsLabel = points,
        rentsNeededLabel = rents,
        runTimeImageFillConfig = new(0, 1),
        minColor = Theme.Lantern,
        maxColor = Theme.Lacquer,
    });

    /// <summary>
    /// The clockwise fill lets the ring show a part of the day as an arc; the driver is given the
    /// range 0 to 1 for it.
    /// </summary>
    private static SceneObject Ring() =>
        Box("hud/clock-ring", 158, 158).Set<Image>(image => image.FillMethod = FillMethod.Clockwise);
}
