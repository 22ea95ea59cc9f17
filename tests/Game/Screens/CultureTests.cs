/*
 * Runs the same checks under each culture of SystemCulture.Each, comparing labels and a file name
 * with fixed text. The culture is set before the game is created and, as using disposes in reverse
 * order, is released only after the game.
 */
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Tests.Screens;

/// <summary>
/// What the game writes reads the same on every system, whatever its culture's separators, digits or calendar: each
/// expected text is written out here in full.
/// </summary>
public sealed class CultureTests
{
    public static TheoryData<string> Cultures => [.. SystemCulture.Each];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void The_money_the_surplus_and_the_rent_are_grouped_by_commas(string culture)
    {
        using var system = new SystemCulture(culture);
        using var game = TestGame.OnTheFloor();
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        // Adding the difference brings the total to the wanted amount, whatever the run started
        // with.
        game.Run.AddMoney(1_234_567.4f - game.Run.GetMoney());
        game.Step(2);

        var slider = World.Require<MoneyAndRentSliderHUD>();
        // The first label stops at the rent and the second shows what lies above it: 1,234,567 -
        // 30,000 = 1,204,567. The fraction of 0.4 is not shown.
        Assert.Equal(
            ("30,000金", "+1,204,567金", "30,000金"),
            (slider.moneyText.Text, slider.extraMoneyText.Text, slider.rentLabel.Text));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void A_lost_runs_story_names_the_rent_grouped_by_commas(string culture)
    {
        using var system = new SystemCulture(culture);
        using var game = TestGame.OnTheFloor();
        // The reason has to be set before the state is entered, as the story is told from there
        // on.
        game.Machine.Find<LoadGameOverState>()!.Reason = RunLoss.LastRentShort;
        game.Run.AddMoney(12_345 - game.Run.GetMoney());

        game.Machine.ChangeState<LoadGameOverState>();
        game.RunUntilIn<GameDoneState>();

        var story = World.Require<GameFinishedScreen>().lossLabel!.Text;
        Assert.Contains("30,000金", story);
        Assert.Contains("12,345金", story);
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void A_screenshot_is_named_for_the_moment_on_the_24_hour_clock_in_the_gregorian_calendar(string culture)
    {
        using var system = new SystemCulture(culture);
        // An evening hour tells a 24-hour clock from a 12-hour one, and the one-digit parts show
        // the padding. The name puts the time first, 210507, then day, month and two-digit year,
        // 030226.
        var evening = new DateTimeOffset(2026, 2, 3, 21, 5, 7, TimeSpan.Zero);
        using var game = TestGame.Launch(new GameOptions { Calendar = new StoppedClock(evening) });

        game.Hands.Push(new InputEvent.KeyDown(Key.F12));
        game.Step(2);

        Assert.Equal("PD_Capture_210507030226.png", Assert.Single(game.Screen.Captures));
    }

    /// <summary>
    /// A clock that stands still. Its local zone is UTC, so the local time taken from it is the
    /// given moment on a machine in any time zone.
    /// </summary>
    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
