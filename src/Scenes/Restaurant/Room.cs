/*
 * Stacks the still scenery from the backdrop forwards, with explicit layers for the counter and
 * hatches so that they keep their depth among the other floor objects.
 */
namespace Kelmora.Design;

/// <summary>The scenery: cave, lanterns, counter and hatches.</summary>
public static class Room
{
    private const float LanternSwayDegrees = 3.5f;

    public static SceneObject Build() => Node(
        nameof(Room),
        Picture("room/backdrop"),
        Lantern(248, seconds: 4.1f),
        Lantern(730, seconds: 3.4f),
        Lantern(1190, seconds: 3.8f),
        Lantern(1672, seconds: 4.5f),
        Effects.Spores().OnScreen(960, 420),
        Picture("room/counter").OnScreen(960, FloorPlan.CounterY).Order(FloorLayers.Counter),
        Picture("room/hatch").OnScreen(0, 628).Order(FloorLayers.Hatches),
        Picture("room/hatch").OnScreen(ScreenWidth, 628).Scaled(-1, 1).Order(FloorLayers.Hatches));

    /// <summary>
    /// Each caller gives its own period, such as 3.4 or 4.1 seconds, so the lanterns drift out of
    /// step instead of swinging as one.
    /// </summary>
    private static SceneObject Lantern(float x, float seconds) =>
        Picture("room/lantern").OnScreen(x, 112).Swaying(LanternSwayDegrees, seconds);
}
