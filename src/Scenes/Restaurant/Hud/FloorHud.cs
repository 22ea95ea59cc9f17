/*
 * Lays out the read-outs along the top of the floor: experience, timers, counts, the rent bar, the
 * pause button and the day clock. Each helper builds the pictures and attaches the component that
 * drives them, handing over the exposed labels or images where it needs them. Build itself sets
 * the places on the screen.
 */
namespace Kelmora.Design;

/// <summary>The row of read-outs along the top of the floor.</summary>
public static class FloorHud
{
    private const float RowY = 44;

    public static SceneObject Build() => Node(
        "Hud",
        Experience().OnScreen(392, RowY),
        Gauge("hud/boss-timer", new BossBattleTimerHUD()).OnScreen(378, 94),
        Status().OnScreen(1606, RowY),
        Gauge("hud/rush", new MoneyRushHUD()).OnScreen(1556, 94),
        RentBar.Build().OnScreen(800, RowY),
        Pause().OnScreen(1864, 54),
        DayClock.Build().OnScreen(108, 102));

    private static SceneObject Experience() => Box("hud/trough", 300, 52).Named("Experience")
        .Holding(
            Box("hud/xp-fill", 276, 26).At(0, -0.5f).Expose(out Image fill),
            Text("", 26, 200, Color.White).Outlined().At(8, -1).Expose(out Label level),
            Picture("hud/xp-star").At(-146, -2).With(new Punch(() => level.Text, 0.8f)))
        .With(new XpHud { xpVisual = fill });

    /// <summary>
    /// The driver goes onto the picture's own object and gets no reference to it, unlike the
    /// read-outs that are handed their parts.
    /// </summary>
    private static SceneObject Gauge(string picture, Component driver) => Box(picture, 300, 36).With(driver);

    /// <summary>
    /// One StatusBarHUD drives three of the counts. The fed count has a component of its own on its
    /// pictogram, so its label is not passed on.
    /// </summary>
    private static SceneObject Status() => Box("hud/plank", 408, 60).Named("Status")
        .Holding(
            Count("hud/fed", 48, out _).At(-168, -1).With(new GoblinsFedHUD()),
            Count("hud/dishes", 38, out var dishes).At(-66, -1),
            Count("hud/poop", 34, out var poop).At(20, -1),
            Count("hud/tip", 74, out var tip).At(100, -1))
        .With(new StatusBarHUD { dishLabel = dishes, poopLabel = poop, tipLabel = tip });

    /// <summary>
    /// The text's box moves with its width, so that its left edge stays 25 pixels from the
    /// pictogram's middle: a width of 48 puts its centre at 49. Figures therefore grow to the
    /// right, away from the picture.
    /// </summary>
    private static SceneObject Count(string pictogram, float width, out Label label) => Picture(pictogram).Holding(
        Text("0", 26, width, Theme.Paper).Aligned(TextAlignment.Start).At(25 + width / 2, 0).Expose(out label));

    private static SceneObject Pause()
    {
        // Kept in a local because it is used twice: as a component of the picture, and by the tap
        // feedback, which asks through the lambda whether the button can be used at that moment.
        var pause = new PauseButton();
        return Picture("hud/pause").Named("Pause").As(out var look)
            .With(new ClickArea(), pause, new TapFeedback(look, () => pause.Interactable, null));
    }
}
