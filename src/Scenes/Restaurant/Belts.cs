/*
 * Builds the serving belt, which runs from left to right, and the production belt below it, which
 * runs back. Each method sets up a ConveyorBelt with its two ends and passes it to Track, which
 * adds the moving seams and the node that carries the dishes. The belt is also given out, so that
 * the caller can connect it to other parts.
 */
namespace Kelmora.Design;

/// <summary>The two belts. Their surface is part of the backdrop; only the seams between the slats move.</summary>
public static class Belts
{
    private const float SlatPitch = 80;

    public static SceneObject Serving(out ConveyorBelt belt)
    {
        belt = new ConveyorBelt
        {
            startPosition = Node("Start").OnScreen(0, 610),
            endPosition = Node("End").OnScreen(ScreenWidth, 610),
            beltSelector = BeltSelector.Serving,
        };
        return Track("Serving belt", belt, FloorLayers.ServingBelt, "room/slat-serving", slatY: 620);
    }

    public static SceneObject Production(float speed, out ConveyorBelt belt)
    {
        // Start and end are swapped against the serving belt, which makes the run in Track
        // negative and moves the seams to the left.
        belt = new ConveyorBelt
        {
            startPosition = Node("Start").OnScreen(ScreenWidth, 696),
            endPosition = Node("End").OnScreen(0, 696),
            speedModifier = speed,
            beltSelector = BeltSelector.Production,
        };
        return Track("Production belt", belt, FloorLayers.ProductionBelt, "room/slat-production", slatY: 705);
    }

    private static SceneObject Track(string name, ConveyorBelt belt, int layer, string slat, float slatY)
    {
        // One seam more than the whole pitches in the screen's width: the extra one waits at the
        // right edge and slides in when the row moves left.
        var seams = Enumerable.Range(0, (int)(ScreenWidth / SlatPitch) + 1)
            .Select(index => Picture(slat).OnScreen(index * SlatPitch, slatY));
        // Signed, and in world units like the slat pitch it is combined with below. The remainder
        // keeps this sign, so the row shifts by less than one pitch in the belt's direction and
        // then jumps back unseen, as all seams look alike. A travel of 200 pixels, for example,
        // shows as a shift of 40.
        var run = belt.endPosition.LocalPosition.X - belt.startPosition.LocalPosition.X;
        return Node(
            name,
            belt.startPosition,
            belt.endPosition,
            Node("Slats", seams).Following(slats =>
                slats.LocalPosition = new Vector2(belt.Travelled * run % Units.FromPixels(SlatPitch), 0)),
            Node("Dishes").Order(layer).With(belt).Following(DishTemplate.TagsOfBelt(layer)));
    }
}
