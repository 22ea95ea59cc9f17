/*
 * Puts the home screen together and connects it to the components that run it. The panels are
 * built first, because the page's buttons open them; the page comes next, because its counters
 * give out the labels that the rewards component writes to. Only then can the reward lists fill
 * the wheel and the sign-in week. A press on start goes through the level check, then the stamina
 * check, and then starts the level.
 */
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The home screen of the store builds. <see cref="AdMore"/> finds its parts by their Chinese names.</summary>
public static class HomeScene
{
    public const string Name = "Home";

    /// <summary>The scene that the start button asks for.</summary>
    public const string FirstLevel = "1";

    /// <summary>
    /// The speed left at the end of a spin; it keeps the curve in SpinSpeed above zero.
    /// </summary>
    private const float SlowestSpin = 0.008f;

    public static SceneObject Build()
    {
        var (signIn, wheel, stamina) = (HomePanels.SignIn(), HomePanels.Wheel(out var dial), HomePanels.Stamina());
        var noLevel = HomePanels.NoLevel();
        var page = Node("主页",
            MenuScene.Build(),
            MenuScene.Title().OnScreen(420, 290),
            Counter("金", "home/coins", "金激励", out var coinCount).OnScreen(200, 70),
            Counter("体力", "home/stamina", "体力激励", out var staminaCount).OnScreen(580, 70),
            Sign("开始游戏", "play", "Menu_Play", SignPaint.Green, 420).OnScreen(420, 610).Expose(out Button start),
            Node("Rewards",
                Sign("Sign in", "gift", "Home_SignIn", width: 420).OnScreen(420, 730).Opening(signIn),
                Sign("Wheel", "reroll", "Home_Wheel", width: 420).OnScreen(420, 850).Opening(wheel))
                .With(new showYSAd()),
            StoreLabels().OnScreen(420, 990),
            Row(20,
                Sign("Policy", "privacy", "Home_Policy").With(new PolicyManager()),
                Sign("More games", "augments", "Home_MoreGames").With(new MoreGameManager()),
                Sign("Close account", "delete", "Home_CloseAccount", SignPaint.Red).With(new TkZhuXiao()))
                .Scaled(0.8f).OnScreen(1440, 1010));
        // Takes the labels that the two Counter calls gave out, so it has to follow the building
        // of the page.
        var rewards = new AdMore { 金Txt = coinCount, 体力Txt = staminaCount, curve = SpinSpeed };
        var level = new homeSrc();
        // The index in the reward list becomes the sector number, so the order of the list is the
        // order of the prizes around the wheel.
        dial.Holding(rewards.抽奖金.Select(HomePanels.Sector));
        // The name must match the empty node in HomePanels.SignIn, as a miss is not checked here.
        // The index in the list becomes the day, and the layout of Day is made for seven entries.
        signIn.FindChild("主签到")!.Holding(rewards.签到金.Select(HomePanels.Day));
        start.Clicked += () =>
        {
            // A level that cannot be opened costs no stamina and keeps the page.
            if (!level.HasNextLevel())
            {
                noLevel.IsActive = true;
                return;
            }
            // Asked only after the level is known to exist. When the answer is false, the handler
            // ends without starting the level or hiding the page.
            if (!rewards.judgeHaveTiLi())
                return;
            level.开始游戏();
            rewards.isShow(false);
        };
        // The rewards component sits on the inner node, whose children are the page and all the
        // panels, while the level component sits on the root. The cover is a later sibling of that
        // inner node and so lies over everything in it.
        return Node(Name,
            Node(nameof(AdMore), page, signIn, wheel, stamina, HomePanels.NoCoins(), noLevel).With(rewards),
            Cover()).With(level, new Camera(), new CameraAspectRatioFitter());
    }

    /// <summary>Night over the screen while the panels settle on the first frames; it keeps taps off them.</summary>
    private static SceneObject Cover() =>
        Fill(Theme.Night).Named(nameof(Cover)).With(new ClickArea(), new NewBehaviourScript());

    /// <summary>
    /// Falls with the square of what is left of the spin, so the wheel slows quickly at first and
    /// gently at the end: 0.508 at progress 0, 0.133 at 0.5 and 0.008 at 1.
    /// </summary>
    private static float SpinSpeed(float progress) => SlowestSpin + 0.5f * MathF.Pow(1 - progress, 2);

    /// <summary>
    /// The count starts empty and is given out for the rewards component to fill. The gift argument
    /// names the knob beside it, which gets no click action here.
    /// </summary>
    private static SceneObject Counter(string name, string picture, string gift, out Label count) => Node(name,
        Box("ui/sign-dark", 290, 84),
        Box(picture, 92, 92).At(-126, -6),
        Text("", 44, 150, Theme.Paper).Outlined().At(4, -6).Expose(out count),
        Knob(gift, "add", 76).At(134, -2));

    /// <summary>
    /// Each label is exposed before the component that takes it is created in the same chain; the
    /// two calls cannot change places.
    /// </summary>
    private static SceneObject StoreLabels() => Node(nameof(StoreLabels),
        Text("", 28, 700, Theme.Paper).Outlined().Named("Game name").At(0, -22).Expose(out Label title)
            .With(new GameName { EmailNum = title }),
        Text("", 28, 700, Theme.Paper).Outlined().Named("Email").At(0, 22).Expose(out Label address)
            .With(new EmailManager { EmailNum = address }));
}
