/*
 * Joins a RiceCooker component to its pictures, steam, dial and sounds. The component is given
 * these parts, and the dial's active state is read back here: while it shows, the cooker neither
 * takes taps nor shakes. The shaking also depends on the stock of the container that the cooker
 * fills.
 */
namespace Kelmora.Design;

/// <summary>The rice cooker, which puffs while it cooks and hops about when the rice runs low.</summary>
public static class RiceCookerStation
{
    public static SceneObject Build(RiceCookerStats stats)
    {
        var cooking = FloorSound("floor/cooking", loops: true);
        var ding = FloorSound("floor/ding");
        // The small steam is a child of the dial and so shows and hides with it, while the larger
        // steam is a part of its own that starts hidden.
        var station = Node(
            nameof(RiceCooker),
            Node("Look", Picture("stations/cooker-empty").As(out var pot).Expose(out SpriteRenderer picture))
                .At(0, 96).As(out var look),
            Effects.Steam(rate: 7).At(0, -50).Hidden().As(out var steam),
            ProgressDial.Build().At(-52, -56).Holding(Effects.Steam(rate: 3).At(88, 26).Sized(0, 0)).As(out var dial),
            Node("Sounds").With(cooking, ding));
        var cooker = new RiceCooker
        {
            riceCookerStats = stats,
            riceCookerImages = new RiceCookerStateImages
            {
                closedSprite = Sprite.Load("stations/cooker-closed"),
                openEmptySprite = Sprite.Load("stations/cooker-empty"),
                openRiceSprite = Sprite.Load("stations/cooker-rice"),
            },
            producerVisuals = pot,
            riceCookerImageReference = picture,
            steam = steam,
            progressVisuals = dial,
            progressImage = dial.Get<ProgressCircle>().progressImage,
            cookingSound = cooking,
            finishSound = ding,
        };
        // Swings up to 3 degrees either way, twice a second. The zero in the other case sets the
        // pot upright again, whatever angle the shaking left.
        look.Looping(0.5f, (shaken, phase) => shaken.Turned(IsNeeded(cooker, dial) ? 3 * Motion.Wave(phase) : 0));
        return station.Sized(180, 200)
            .With(new StateMachine(), cooker)
            .Tappable(look, () => cooker.Interactable && !dial.IsActive, "floor/toggle");
    }

    /// <summary>
    /// True when the stock is below 3 and nothing is cooking. The pattern also fails on a null
    /// container, so a cooker without one stays still.
    /// </summary>
    private static bool IsNeeded(RiceCooker cooker, SceneObject dial) =>
        !dial.IsActive && cooker.GetProductContainer() is { CurrentAmount: < ContainerStation.LowStock };
}
