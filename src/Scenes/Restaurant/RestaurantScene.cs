/*
 * Assembles the restaurant floor as one tree of scene objects and puts the Restaurant component on
 * its root. Stations, belts and doors are built as children first and hand out what the Restaurant
 * needs through out variables. Those references are then passed on in a single initializer, so
 * this code holds no state of its own. The helpers below supply plain points and small groups with
 * their own component, for the seats, the boss and the tutorial bubbles.
 */
namespace Kelmora.Design;

/// <summary>The floor: the room, the seats and belts, the kitchen's stations and the read-outs above them.</summary>
public static class RestaurantScene
{
    public static SceneObject Build()
    {
        var balance = Resources.Require<FloorBalance>(FloorBalance.ResourcePath);
        // The arguments of Node are evaluated from top to bottom before With runs, so each out
        // variable is set by the time the Restaurant initializer reads it. A part that the
        // Restaurant needs must therefore be built inside this call or before it.
        return Node(
            nameof(Restaurant),
            Room.Build(),
            BossPlaces(),
            SeatRow(balance.seatCount),
            Belts.Serving(out var servingBelt),
            Belts.Production(balance.productionBeltSpeed, out var productionBelt),
            Node(
                "Pantry",
                RiceCookerStation.Build(balance.riceCooker).OnScreen(104, 850),
                RefillStation.Toggle().OnScreen(104, 1016),
                ContainerStation.Rack(balance.containers).As(out var containers)).Order(FloorLayers.Pantry),
            Node(
                "Kitchen",
                PriceDisplay.Build().OnScreen(960, 792),
                MatStation.Build().OnScreen(960, 952),
                BookStation.Build().OnScreen(1414, 982),
                JuiceStation.Build().OnScreen(1600, 1056)).Order(FloorLayers.Kitchen),
            RefillStation.Overlay().Order(FloorLayers.ShopOverlay).Hidden().As(out var shopOverlay),
            RegisterStation.Build().Order(FloorLayers.Register),
            Effects.MoneyRain().Order(FloorLayers.Register).Expose(out ParticleSystem moneyRain),
            Point("Left door", -FloorPlan.Wings, FloorPlan.CounterY).As(out var leftDoor),
            Point("Right door", ScreenWidth + FloorPlan.Wings, FloorPlan.CounterY).As(out var rightDoor),
            TutorialPoints(out var tutorialAnchors),
            Node("Chat orders").With(new OrderQueue()),
            Node("Music").With(
                Music("music/day"),
                new BackgroundMusic
                {
                    normalMusic = AudioClip.Load("music/day"),
                    bossMusic = AudioClip.Load("music/boss"),
                }),
            FloorHud.Build().Order(Layers.Hud),
            CheatBoards.Build())
        .With(
            new Restaurant
            {
                dishPrefab = Template.Define<Dish>(DishTemplate.Build),
                servingBelt = servingBelt,
                productionBelt = productionBelt,
                moneyRain = moneyRain,
                shopOverlay = shopOverlay,
                ingredientBoxParent = containers,
                customerSpawnPositions = [leftDoor, rightDoor],
            },
            tutorialAnchors);
    }

    /// <summary>
    /// An empty node that serves only as a position on the screen for a component to read.
    /// </summary>
    private static SceneObject Point(string name, float x, float y) => Node(name).OnScreen(x, y);

    /// <summary>
    /// The two boundaries lie on the screen's edges at counter height, while the doors where
    /// customers appear lie further out by FloorPlan.Wings. The seat count comes from the balance
    /// data, not from the layout.
    /// </summary>
    private static SceneObject SeatRow(int count) => Node(
        nameof(Seats),
        Point("Left", 0, FloorPlan.CounterY).As(out var left),
        Point("Right", ScreenWidth, FloorPlan.CounterY).As(out var right))
    .With(
        new Seats
        {
            seatCount = count,
            leftBoundary = left,
            rightBoundary = right,
            customerPrefab = Template.Define<Customer>(CustomerTemplate.Build),
        },
        new Chairs());

    /// <summary>
    /// The first point lies beyond the left edge of the picture, so whatever is placed there starts
    /// out of view; the other two lie on the visible floor.
    /// </summary>
    private static SceneObject BossPlaces() => Node(
        nameof(BossAnchors),
        Point("Wings", -FloorPlan.Wings, 550).As(out var wings),
        Point("Stage", 720, 520).As(out var stage),
        Point("Corner", FloorPlan.BossCornerX, 550).As(out var corner))
    .With(new BossAnchors { spawnAnchor = wings, idleAnchor = stage, duringGameAnchor = corner });

    /// <summary>Each point lies on the edge of its station, on the side where the bubble has room.</summary>
    private static SceneObject TutorialPoints(out TutorialAnchors anchors)
    {
        // These are fixed screen coordinates, so a station that moves needs its point moved too.
        // The first tub is centred at 268 and 126 wide, which puts its right edge at 331. The
        // register drops to 1796, 340 and is 210 wide, which puts its left edge at 1691, close to
        // the point at 1696, 350.
        anchors = new TutorialAnchors
        {
            sushiMatTutorialAnchor = Point("Mat", 1165, 822),
            containersTutorialAnchor = Point("Containers", 331, 790),
            recipeBookTutorialAnchor = Point("Book", 1328, 965),
            refillTutorialAnchor = Point("Refill", 194, 1010),
            riceCookerTutorialAnchor = Point("Cooker", 192, 880),
            piggyBankAnchor = Point("Register", 1696, 350),
        };
        // The points join the tree here, while the component that refers to them goes on the root.
        // A new anchor has to be added in both places.
        return Node(
            "Tutorial points",
            anchors.sushiMatTutorialAnchor,
            anchors.containersTutorialAnchor,
            anchors.recipeBookTutorialAnchor,
            anchors.refillTutorialAnchor,
            anchors.riceCookerTutorialAnchor,
            anchors.piggyBankAnchor);
    }
}
