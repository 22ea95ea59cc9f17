/*
 * Follows runs to their end, lost or won, and checks the result screen, the way back to the menu
 * and the approach to the boss. Most tests build their starting point with the shared flow steps
 * and finish in AssertEndsWith, which taps its way out of the result and returns the screen, so
 * that its text can be read afterwards. Figures that a story must mention are read from the run
 * before it ends.
 */
using static System.FormattableString;

namespace Kelmora.Tests.Flow;

public sealed class EndingTests
{
    /// <summary>How long a result's summary, which pops in within half a second, is in view at least.</summary>
    private const float ReadableSeconds = 2.5f;

    [Fact]
    public void An_unpaid_landlord_ends_the_run_with_a_screen_that_says_so_before_a_tap_leads_back_to_the_menu()
    {
        using var game = TestGame.OnTheFloor();
        // Nobody pays in this test, so the run is lost by merely letting time pass. The rent is
        // expected with invariant grouping: 1234 must appear as 1,234 before the currency sign.
        var rent = game.Run.GetRentNeeded();

        var story = AssertEndsWith(game, Scenes.GameOver).lossLabel!.Text;

        Assert.Contains("耐心", story);
        Assert.Contains(Invariant($"{rent:n0}金"), story);
    }

    [Fact]
    public void A_run_that_cannot_pay_after_the_boss_is_lost_on_a_screen_that_shows_the_shortfall()
    {
        using var game = AtTheFeast(canPay: false);
        // The cast cuts off the fraction before formatting: 12.9 is expected as 12, whereas
        // formatting the float itself would round it to 13.
        var (rent, money) = (game.Run.GetRentNeeded(), (int)game.Run.GetMoney());

        var story = AssertEndsWith(game, Scenes.GameOver).lossLabel!.Text;

        Assert.Contains(Invariant($"{rent:n0}金"), story);
        Assert.Contains(Invariant($"{money:n0}金"), story);
    }

    [Fact]
    public void A_feast_with_the_rent_in_hand_is_won_by_a_player_who_goes_shopping_instead_of_paying()
    {
        using var game = AtTheFeast(canPay: true);
        game.RunUntil(() => game.Restaurant.Customers.Any(guest => guest.IsLandlord), 5 * TestGame.FramesPerSecond);
        game.RunFor(2);
        // Taken once the landlord is seated, so that a purchase by any of the taps below would
        // show as a difference.
        var money = game.Run.GetMoney();

        Component[] shops = [game.Restaurant.RefillToggle, .. game.Restaurant.Containers, game.Restaurant.RiceCooker];
        // Taps go to a point on the screen, as a player's do; a shop without a reachable point has
        // no value here and fails the test.
        foreach (var shop in shops)
            game.TapAt(game.FindTapPoint(shop.Object)!.Value);
        game.RunFor(1);

        Assert.Equal(money, game.Run.GetMoney());
        AssertEndsWith(game, Scenes.GameWon);
        // The starting point has paid as many rents as are needed, so the feast adds one more
        // without a tap on the register: with 5 needed, 6 are counted.
        Assert.Equal(game.Run.GetRentsNeeded() + 1, game.Run.GetCountOfRentsPaid());
    }

    [Fact]
    public void The_paid_landlord_eats_every_rent_and_the_run_is_won()
    {
        using var game = AtTheFeast(canPay: true);
        game.RunFor(2);
        game.OpenAndCloseOverlays();
        // The guest is held from here on because its servings are counted only after the run has
        // ended and the floor has gone.
        var landlord = Assert.Single(game.Restaurant.Customers);

        game.TapRegister();

        AssertEndsWith(game, Scenes.GameWon);
        Assert.Equal(game.Run.GetAllPaidRentsForEndSequence().Length + 1, landlord.EatenServings.Count);
    }

    [Fact]
    public void Pause_and_the_book_repeat_nothing_on_the_way_to_the_boss()
    {
        using var game = FlowSteps.OnTheEveOfTheBoss();
        game.PlayUntilIn<StartBossBattleWaitOldCustomersToLeave>();
        var points = game.Run.GetPoints();

        game.OpenAndCloseOverlays();

        // Closing the overlays enters the waiting state again; that must neither call the boss
        // early nor grant points a second time.
        Assert.True(game.IsIn<StartBossBattleWaitOldCustomersToLeave>());
        Assert.False(game.Run.IsBossActive());
        Assert.Equal(points, game.Run.GetPoints());
    }

    [Fact]
    public void A_feast_that_was_quit_does_not_go_on_in_the_menu_and_continues_at_the_boss()
    {
        using var game = AtTheFeast(canPay: false);

        game.Pause();
        game.Tap("Quit");
        // Ten seconds give a feast that was still running time to pull the game out of the menu.
        game.RunFor(10);
        Assert.True(game.IsIn<MainMenuState>());

        game.StartSlot(0);
        game.PlayUntilIn<BossBattleState>();
        Assert.Single(game.Restaurant.AllInChildren<Boss>());
    }

    [Fact]
    public void A_boss_count_with_no_points_keeps_the_clock_whole_and_gives_no_rush()
    {
        // A balance that gives nothing for paying at closing time, and a player who always does.
        using var game = TestGame.OnTheFloor();
        var values = game.Machine.baseValues;
        // Only the lower end of the bonus becomes zero, the end that a payment with no time left
        // earns.
        values.earlyPayPointBonus = new MinMax(0, values.earlyPayPointBonus.max);
        // Rents are paid directly instead of through the shared eve-of-the-boss step, since that
        // one pays early and would earn points. The loop leaves one rent open: with 5 needed it
        // stops at 4.
        while (game.Run.GetCountOfRentsPaid() < game.Run.GetRentsNeeded() - 1)
            game.Run.PayRent(0);
        game.Machine.Day!.TurnOver();
        game.PlayUntilIn<LandlordWaitingState>();
        game.Run.AddMoney(game.Run.GetRentNeeded());
        game.TapRegister();

        var hud = game.Restaurant.DayTimeHUD;
        var timer = game.Restaurant.GetInChildren<BossBattleTimerHUD>().Get<Image>();
        var scale = hud.Object.LocalScale;
        game.PlayUntilIn<StartBossBattleCountDownTimeState>();
        // Checking frame by frame catches a glitch that lasts a single frame. A share worked out
        // as zero divided by zero would be NaN, which the range checks reject.
        while (!game.IsIn<FeedLandlordSequence>())
        {
            Assert.Equal(scale, hud.Object.LocalScale);
            Assert.All(hud.fillImages, ring => Assert.InRange(ring.FillAmount, 0, 1));
            Assert.InRange(timer.FillAmount, 0, 1);
            game.Step();
        }

        Assert.Equal("0BP", hud.pointsLabel.Text);
        Assert.Equal(0, game.Run.BossTime);
        Assert.Single(game.Restaurant.AllInChildren<Boss>());
        Assert.InRange(Assert.Single(hud.fillImages).FillAmount, 0, 0.01f);
    }

    [Fact]
    public void Neither_the_boss_entrance_nor_a_lost_run_can_be_paused_and_so_quit()
    {
        using (var game = FlowSteps.OnTheEveOfTheBoss())
        {
            game.PlayUntilIn<StartBossBattleAppearBossVisuals>();
            AssertCannotPause(game);
            // The refused pause must not have stalled the entrance either, so the battle still has
            // to begin.
            game.PlayUntilIn<BossBattleState>();
        }

        using (var game = TestGame.OnTheFloor())
        {
            game.SkipToClosingTime();
            game.PlayUntilIn<LoadGameOverState>();
            AssertCannotPause(game);
            game.RunUntilIn<GameDoneState>();
        }
    }

    private static void AssertCannotPause(TestGame game)
    {
        // Tries both ways to pause, the back key and a tap where the button lies, then steps a
        // frame so that a change of state could take effect. Comparing the instance shows that the
        // state was not left.
        var state = game.Machine.CurrentState;
        game.PressBack();
        game.TapAt(game.Restaurant.GetInChildren<PauseButton>().Object.Position);
        game.Step();
        Assert.Same(state, game.Machine.CurrentState);
    }

    private static TestGame AtTheFeast(bool canPay) => FlowSteps.OnTheEveOfTheBoss().Then(game =>
    {
        game.PlayUntilIn<BossBattleState>();
        // Money is added only once the battle has begun, so the amount is the rent asked for at
        // that point. Without it the run keeps what it already has.
        game.Run.AddMoney(canPay ? game.Run.GetRentNeeded() : 0);
        game.PlayUntilIn<FeedLandlordSequence>();
    });

    /// <summary>
    /// Taps about once a second, as a player busy with the floor would, from the end of play until the menu shows:
    /// the result must have been in view, its summary readable, for a couple of seconds before a tap leaves it.
    /// </summary>
    private static GameFinishedScreen AssertEndsWith(TestGame game, Scenes result)
    {
        // Either end state stops the wait, and level-ups on the way are answered by taking a card.
        game.PlayUntil(() => game.IsIn<LoadGameOverState>() || game.IsIn<LoadGameWonState>());
        var (framesShown, screen) = (0, (GameFinishedScreen?)null);
        for (var frame = 0; !game.IsIn<LoadMainMenuState>() && !game.IsIn<MainMenuState>(); frame++)
        {
            Assert.True(frame < 30 * TestGame.FramesPerSecond, "Taps never led away from the result.");
            // Tapping starts at frame 0 and repeats every full second, so a sign that reacted too
            // early would be hit and the count of frames below would come out too low.
            if (frame % TestGame.FramesPerSecond == 0 && game.FindTappable("Go on") is { } sign)
                game.Tap(sign);
            game.Step();
            // The first screen found is kept, so every later frame of the loop counts as shown,
            // and the screen can still be read after its scene is unloaded.
            screen ??= World.Find<GameFinishedScreen>();
            framesShown += screen is null ? 0 : 1;
        }

        Assert.True(framesShown > ReadableSeconds * TestGame.FramesPerSecond, $"Shown for {framesShown} frames.");
        // A finished run must leave nothing in its slot to continue.
        Assert.Null(new RunStateManager().GetRunState(0));
        game.RunUntilIn<MainMenuState>();
        Assert.False(game.World.Scenes.IsLoaded((int)result));
        return screen!;
    }
}
