using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The two endings of a run: a picture beside the run's final bill.</summary>
public static class ResultScenes
{
    private const float SummaryDelay = 0.15f;
    private const float StoryText = 34;

    // The summary has popped in after half a second; a tap may leave it once it has been in view a while longer.
    private const float ReadingSeconds = 3;

    // The way on hangs in the wall above where the counter was: the run may have ended under a finger that still
    // serves, and its taps land where the floor's things were.
    private const float GoOnX = 510;
    private const float GoOnY = 214;

    public static SceneObject GameWon() => Result("Result_Won", dimming: 0.6f,
        Picture("menu/rays").Scaled(1.3f).At(0, -30).Spinning(seconds: 40),
        Shower("menu/coin", rate: 9, speed: 260, spin: 200),
        Picture("menu/won").Bobbing(0, 8, 1.1f, realTime: true)).With(Chime("ui/game-won"));

    public static SceneObject GameOver() => Result("Result_Lost", dimming: 0.84f,
        Shower("menu/drip", rate: 14, speed: 520, spin: 0).Tinted(Color.White.Faded(0.5f)),
        Picture("menu/lost").At(0, -30).Breathing(0.012f, seconds: 1.6f));

    private static SceneObject Result(string key, float dimming, params IEnumerable<SceneObject> illustration)
    {
        // A lost run's story has a third line, for why it was lost.
        var isLost = key == "Result_Lost";
        var story = Paragraph($"{key}_Story", StoryText, RowWidth, StoryText * 1.3f * (isLost ? 3 : 2.5f), Theme.SoftInk);
        GameFinishedScreen? screen = null;
        var goOn = Node("Way on",
                Sign("Go on", "home", "Result_GoOn", SignPaint.Green, 420).OnClick(() => screen!.GoOn()),
                Box("ui/cursor", 64, 64).At(250, 30).Turned(30).Bobbing(-6, -6, 0.9f, realTime: true))
            .OnScreen(GoOnX, GoOnY).PoppingIn();
        return Node(key,
                Picture(MenuScene.Backdrop),
                Shade(dimming),
                Node("Illustration", illustration).OnScreen(510, 560).PoppingIn(),
                StackPanel(
                    Heading(key, RowWidth),
                    isLost ? story : story.Localized(),
                    LabelledRow("money", "Result_Revenue", Figure(out var revenue)),
                    LabelledRow("rent", "Result_Rent", Figure(out var rent)),
                    LabelledRow("customers", "Result_Customers", Figure(out var customers)))
                    .OnScreen(1380, 490).PoppingIn(delay: SummaryDelay),
                goOn,
                ArrivalGuard(ReadingSeconds, overTheFloor: true, showWhenReady: [goOn]))
            .Order(Layers.Screens)
            .With(screen = new GameFinishedScreen
            {
                revenueLabel = revenue,
                highestRentPaidLabel = rent,
                customersServedLabel = customers,
                lossLabel = isLost ? story.GetInChildren<Label>() : null,
            });
    }

    private static SceneObject Figure(out Label label) =>
        Text("", 48, 340).Aligned(TextAlignment.End).Expose(out label);

    private static SceneObject Shower(string picture, float rate, float speed, float spin) =>
        Node(nameof(Shower)).Sized(900, 0).At(0, -560).With(new ParticleSystem
        {
            Sprite = Sprite.Load(picture),
            Rate = rate,
            Lifetime = ScreenHeight / speed,
            Velocity = Px(0, speed),
            Scatter = Px(10, speed / 5),
            Spin = spin,
            UsesRealTime = true,
        });
}
