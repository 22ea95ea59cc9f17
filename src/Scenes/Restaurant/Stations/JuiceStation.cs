/*
 * Builds the shelf of glasses and the mixer beside it, which share two things: the Juices
 * component and the node of glass shadows. The shelf is built first and hands both to the mixer.
 * Whether the shadows are active is the one signal for being awake: it sets the colour of the
 * shelf and the mixer picture, and it decides whether the mixer can be tapped.
 */
namespace Kelmora.Design;

/// <summary>The frog mixer and its shelf. Both doze in the shade until the run has a juice recipe.</summary>
public static class JuiceStation
{
    private const int Columns = 3;
    public const int Glasses = 6;

    /// <summary>
    /// The order of the arguments matters, because Shelf fills the two out variables that Frog
    /// takes.
    /// </summary>
    public static SceneObject Build() => Node(
        "Juice station",
        Shelf(out var juices, out var shadows).At(204, -100),
        Frog(juices, shadows).At(0, -130));

    private static SceneObject Frog(Juices juices, SceneObject shadows)
    {
        var look = Node(
            "Look",
            Picture("stations/mixer-empty").Expose(out SpriteRenderer picture)
                .Holding(Node("Eyelids", Lid().At(-41, -98), Lid().At(41, -98)).As(out var eyelids)));
        var mixer = new FrogMixer
        {
            idleSprite = Sprite.Load("stations/mixer-idle"),
            mixingSprite = Sprite.Load("stations/mixer-mixing"),
            emptySprite = Sprite.Load("stations/mixer-empty"),
            progressCircle = ProgressDial.Build().At(-66, -92).Get<ProgressCircle>(),
            wobbleData = Motion.Wobble(0.03f, 18),
            juiceStation = juices,
            blenderSound = AudioClip.Load("floor/blender"),
            successSound = AudioClip.Load("floor/juice"),
            eyeLids = eyelids,
            drinkShadows = shadows,
        };
        // The dial was built inside the initializer, so its object is fetched back from the
        // component to be placed in the tree and read by the tap check.
        var dial = mixer.progressCircle.Object;
        // A tap counts only while the station is awake and no progress is showing, so a running
        // mix can't be started again from here.
        return Node(nameof(FrogMixer), look.At(0, 130), dial)
            .Sized(170, 276)
            .With(new StateMachine(), mixer)
            .Tappable(look, () => mixer.Interactable && shadows.IsActive && !dial.IsActive)
            .Following(_ => picture.Color = Light(shadows));
    }

    private static SceneObject Lid() =>
        Picture("stations/eyelid").With(new Eyelid { extremesWaitForEyelidClose = new(2, 5), eyeLidCloseTime = 0.18f });

    private static SceneObject Shelf(out Juices juices, out SceneObject shadows)
    {
        // A lambda can't capture an out parameter, so locals hold the same two objects for the
        // closures below.
        var stock = juices = new Juices();
        var outlines = shadows = Node("Shadows", Row(() => Picture("stations/juice-shadow"), drop: 4));
        // The glasses start hidden above their shadows, and a tap counts only while there is
        // juice. The node serves as its own look, so all glasses swell together.
        return Node(
            "Shelf",
            Picture("stations/juice-shelf").Following(shelf => shelf.Get<Graphic>().Color = Light(outlines)),
            outlines,
            Node(nameof(Juices), Row(() => Box("dishes/StrawberryJuice", 94, 80).Hidden(), drop: 0))
                .Sized(204, 222)
                .With(stock)
                .As(out var glasses)
                .Tappable(glasses, () => stock.Interactable && stock.HasJuice, "floor/swish"));
    }

    /// <summary>
    /// Takes a factory because every place needs an object of its own. Index 4 lands in column 1 of
    /// row 1, at 0, 51 plus the drop, which sets the shadows 4 pixels lower than the glasses.
    /// </summary>
    private static IEnumerable<SceneObject> Row(Func<SceneObject> make, float drop) => Enumerable.Range(0, Glasses)
        .Select(index => make().At(-54 + index % Columns * 54, -37 + index / Columns * 88 + drop));

    private static Color Light(SceneObject shadows) => shadows.IsActive ? Color.White : Theme.Asleep;
}
