/*
 * Builds the hidden screens that the home page opens: sign-in, wheel, stamina, too few coins and
 * no level. Each starts from Overlay, which gives back a closing knob that the panel must still
 * place among its own children. Opening and the knob switch the same IsActive flag, so a panel is
 * built once and then shown and hidden. Day and Sector build single prizes, which HomeScene hangs
 * into the sign-in panel and the wheel once it has the reward lists.
 */
using System.Globalization;
using static System.FormattableString;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The panels that open over the home screen.</summary>
public static class HomePanels
{
    private const int DaysInTopRow = 4;
    /// <summary>
    /// Counted from zero, so the week has seven days: four in the top row and three below, the last
    /// of which fills two columns.
    /// </summary>
    private const int LastDay = 6;
    private const float DayPitch = 250;

    /// <summary>Makes a button show a panel.</summary>
    public static SceneObject Opening(this SceneObject button, SceneObject panel) =>
        button.OnClick(() => panel.IsActive = true);

    /// <summary>A line that shows for a moment.</summary>
    public static SceneObject Notice(string name, string key) =>
        Box("ui/sign-dark", 680, 124).Named(name).Holding(Caption(key, 46, 600, Theme.Lantern).Outlined().At(0, -8))
            .PoppingIn().With(new NoCoin()).Hidden();

    /// <summary>
    /// The node 主签到 is left empty here because the day boxes need the reward amounts; HomeScene
    /// finds it by this name and fills it. The prize screen and the notice come after it, and both
    /// start hidden.
    /// </summary>
    public static SceneObject SignIn() => Overlay("签到", out var close).Holding(
        Panel(1140, 860).At(0, 10),
        Heading("Home_SignIn").At(0, -400),
        Node("主签到"),
        Caption("Home_SignInHint", 32, 900, Theme.SoftInk).At(0, 346),
        close.At(540, -390),
        Claim(Caption("Home_SignIn", 56, 400, Theme.Lacquer)),
        Notice("签到成功", "Home_SignedIn"));

    /// <summary>A day of the sign-in week; the last is twice as wide.</summary>
    public static SceneObject Day(int coins, int day)
    {
        // Days 0 to 3 give row 0 and days 4 to 6 give row 1. Day 5, for example, is row 1, column
        // 1.
        var (row, column) = Math.DivRem(day, DaysInTopRow);
        var span = day == LastDay ? 2 : 1;
        // The 24 pixels taken off are the gap between neighbours: a plain day is 226 wide and the
        // last is 476, which is two days and the gap between them.
        var width = span * DayPitch - 24;
        var caption = string.Format(
            CultureInfo.InvariantCulture, LocalizationManager.Ins.GetLocalizedText("Home_Day"), day + 1);
        return Box("ui/well", width, 280).Named($"Day {day + 1}").Holding(
            Pressable("guang", new Button(), Box("ui/highlight", width + 36, 316).Holding(
                Box("menu/rays", 270, 270).Spinning(12))).Hidden(),
            Text(caption, 34, 180, Theme.SoftInk).At(0, -100),
            Box(day == LastDay ? "home/chest" : row == 0 ? "home/coins" : "home/purse", 120 * span, 110 + 20 * span),
            Text(Invariant($"+{coins}"), 46, 180, Theme.Lantern).Outlined().At(0, 100),
            Picture("home/stamp").Named("ylq").Turned(12).PoppingIn().Hidden())
            .At((column + (span - DaysInTopRow) / 2f) * DayPitch, row * 304 - 150);
    }

    /// <summary>
    /// Gives the wheel's picture out as the dial, so that HomeScene can hang the sectors on it and
    /// they turn with it. The pointer is a sibling of the dial and therefore stays still. The spin
    /// sign shares the name 领取 with the prize screen, but it sits under 主抽奖 while the prize screen
    /// is a direct child of the panel, so a search must start from the right parent.
    /// </summary>
    public static SceneObject Wheel(out SceneObject dial) => Overlay("抽奖", out var close).Holding(
        Node("主抽奖",
            Box("menu/rays", 1000, 1000).Spinning(40),
            Picture("home/wheel").Named("wheelVideo").As(out dial),
            Picture("home/pointer").At(0, -322),
            Heading("Home_Wheel").At(0, -450),
            Sign("领取", "reroll", "Home_Spin", SignPaint.Green).At(0, 420),
            close.At(420, -440)),
        Claim(Text("", 64, 400, Theme.Lantern).Outlined().Named("Text金")),
        Notice("领取成功", "Home_Claimed")).With(new ShowAD { isDiffrentShow = true });

    /// <summary>A prize, placed so that it stands under the pointer when the wheel has turned to its sector.</summary>
    public static SceneObject Sector(int coins, int sector) => Node($"Sector {sector}",
        Text(coins.ToString(CultureInfo.InvariantCulture), 58, 130).At(0, -218),
        Box(coins >= 35 ? "home/chest" : coins >= 20 ? "home/purse" : "home/coins", 76, 76).At(0, -146))
        .Turned(-sector * AdMore.SectorDegrees);

    /// <summary>
    /// The closing knob and both offers sit inside the paper panel, so their positions count from
    /// its middle. The notice hangs on the overlay itself, beside the panel.
    /// </summary>
    public static SceneObject Stamina() => Overlay("体力", out var close).Holding(
        Panel(960, 600,
            Heading("Home_Stamina").At(0, -280),
            Picture("home/stamina").Scaled(1.6f).At(0, -84).Breathing(0.04f, seconds: 2),
            Caption("Home_StaminaHint", 32, 800, Theme.SoftInk).At(0, 70),
            Sign("视频体力", "gift", "Home_StaminaGift", SignPaint.Green, 400).At(-212, 186),
            Sign("金体力", "money", "Home_StaminaBuy", width: 400).At(212, 186),
            close.At(450, -270)),
        Notice("获得体力", "Home_StaminaGained"));

    /// <summary>
    /// HomeScene adds this panel to the page without tying it to a button, so it must be found by
    /// its name to be shown.
    /// </summary>
    public static SceneObject NoCoins() => Overlay("金不足", out var close).Holding(
        Panel(700, 500, Heading("Home_NoCoins", 520).At(0, -230), Picture("home/purse").Scaled(1.4f).At(0, -50)),
        Sign("金激励", "gift", "Home_CoinGift", SignPaint.Green, 400).At(0, 140),
        close.At(324, -220));

    /// <summary>Says why the start did nothing when the stored level has no scene.</summary>
    public static SceneObject NoLevel() => Overlay("无关卡", out var close).Holding(
        Panel(760, 420,
            Heading("Home_NoLevel", 560).At(0, -190),
            Picture("home/stamina").Scaled(1.2f).At(0, -20),
            Caption("Home_NoLevelHint", 32, 640, Theme.SoftInk).At(0, 120),
            close.At(354, -180)));

    /// <summary>A hidden screen that darkens what is behind it, and the knob that closes it.</summary>
    private static SceneObject Overlay(string name, out SceneObject close)
    {
        // Held in a local because the knob's click needs the overlay itself: closing hides the
        // whole screen, with everything the caller adds to it later.
        var overlay = Shade().Named(name).Hidden();
        close = Knob("关闭", "close").OnClick(() => overlay.IsActive = false);
        return overlay;
    }

    /// <summary>
    /// The prize screen shared by sign-in and wheel. The caller brings its own prize text, a fixed
    /// caption for sign-in and an empty label for the wheel, and this method places it, so a
    /// position set by the caller would be overwritten.
    /// </summary>
    private static SceneObject Claim(SceneObject prize) => Shade(0.6f).Named("领取").Hidden().Holding(
        Panel(860, 580,
            Heading("Home_Prize").At(0, -270),
            Box("menu/rays", 380, 380).At(0, -70).Spinning(12),
            Picture("home/chest").Scaled(1.4f).At(0, -80).PoppingIn(),
            prize.At(0, 70)),
        Sign("单倍领取", "confirm", "Home_ClaimSingle").At(-184, 180),
        Sign("双倍领取", "gift", "Home_ClaimDouble", SignPaint.Green).At(184, 180));
}
