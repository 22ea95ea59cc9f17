/*
 * Checks that paying the rent, quitting and continuing never lose or repeat a day's result. The
 * tests pay early or skip to closing time, often quit and reload slot 0, and then compare rents,
 * points and clock with values taken before the quit.
 */
namespace Kelmora.Tests.Flow;

public sealed class RentDayTests
{
    /// <summary>
    /// Stages after the payment at which the player quits; HasCome tells when each is reached.
    /// </summary>
    public enum Moment
    {
        RentOnTheBelt,
        LandlordEating,
        LandlordLeaving,
        NextMorning,
    }

    [Theory]
    [InlineData(Moment.RentOnTheBelt)]
    [InlineData(Moment.LandlordEating)]
    [InlineData(Moment.LandlordLeaving)]
    [InlineData(Moment.NextMorning)]
    public void Continuing_after_the_rent_is_paid_gives_a_whole_next_day_and_the_points_once(Moment quitAt)
    {
        using var game = TestGame.OnTheFloor();
        game.PayRentEarly();
        var points = PointsEarned(game);
        game.RunUntil(() => HasCome(game, quitAt));

        game.QuitAndContinue();
        game.PlayUntilIn<SpawnCustomersState>();
        game.RunFor(1);

        Assert.Equal(1, game.Run.GetCountOfRentsPaid());
        Assert.Equal(points, game.Run.GetPoints());
        // One second of the new day has passed, so the clock may be slightly below full, but no
        // time may be missing from the old day.
        Assert.InRange(game.Run.GetDayTime01(), 0.95f, 1);
    }

    [Fact]
    public void The_rent_can_be_paid_after_continuing_with_the_landlord_waiting()
    {
        using var game = TestGame.OnTheFloor();
        game.SkipToClosingTime();
        game.Run.AddMoney(game.Run.GetRentNeeded());

        game.QuitAndContinue();
        game.TapRegister();

        game.PlayUntilIn<SpawnCustomersState>();
    }

    [Fact]
    public void Time_earned_survives_pause_and_quit_while_the_landlord_waits_for_a_seat()
    {
        using var game = TestGame.OnTheFloor();
        // Fills seats until none is empty, which leaves the landlord waiting to be spawned.
        while (game.Restaurant.Seats.GetRandomEmptySeat() is { } seat)
            game.Restaurant.SpawnCustomerInSpecificSeat(seat, isLandlord: false);
        game.PayRentEarly();
        var earned = game.Run.EarlyDayEnd;

        game.Pause();
        game.Tap("Continue");
        game.QuitAndContinue();

        Assert.True(game.IsIn<SpawnLandlordState>());
        Assert.True(earned > 0);
        Assert.Equal(earned, game.Run.EarlyDayEnd);
    }

    [Fact]
    public void The_register_pays_todays_landlord_at_the_last_moment_despite_yesterdays_plates()
    {
        using var game = TestGame.OnTheFloor();
        game.PayRentEarly();
        game.PlayUntilIn<SpawnCustomersState>();
        game.Run.AddMoney(game.Run.GetRentNeeded());

        game.SkipToClosingTime();
        // Yesterday's landlord still sits behind uncleared plates, so the payment has to go to the
        // right one of two. Nobody taps the register; the money added beforehand must suffice.
        Assert.Equal(2, game.Restaurant.Customers.Count(customer => customer.IsLandlord));
        game.PlayUntilIn<SpawnCustomersState>();

        Assert.Equal(2, game.Run.GetCountOfRentsPaid());
    }

    [Fact]
    public void An_autosave_that_is_due_while_the_floor_loads_does_not_store_an_empty_floor()
    {
        using var game = TestGame.OnTheFloor();
        game.LayOut("Rice");
        game.Pause();
        game.Tap("Quit");
        game.RunFor(11);

        game.StartSlot(0);

        var stored = new RunStateManager().GetRunState(0)!;
        // Read from storage, not from the live floor, because an early save would show there as an
        // empty mat.
        Assert.Equal(["Rice"], stored.restaurantSaveState.sushiMatSaveState.ingredientsOnMat);
    }

    [Fact]
    public void A_run_saved_after_the_last_rent_continues_into_the_boss_with_its_points()
    {
        using var game = FlowSteps.OnTheEveOfTheBoss();
        var points = PointsEarned(game);
        game.RunUntil(() => HasCome(game, Moment.LandlordEating));

        // The second round shows that continuing does not itself add the points again to what is
        // stored.
        for (var quits = 0; quits < 2; quits++)
        {
            game.QuitAndContinue();
            Assert.True(game.IsIn<StartBossBattleState>());
            Assert.Equal(points, game.Run.GetPoints());
        }

        game.PlayUntilIn<BossBattleState>();
    }

    private static float PointsEarned(TestGame game) =>
        game.Machine.baseValues.earlyPayPointBonus.GetLerp(game.Run.GetEarlyDayEndTime01());

    /// <summary>
    /// Asked repeatedly while the game runs. With no landlord present the count is null, and null
    /// &gt; 0 is false, so the wait simply goes on.
    /// </summary>
    private static bool HasCome(TestGame game, Moment moment) => moment switch
    {
        Moment.RentOnTheBelt => game.Restaurant.IsLandlordPresent(),
        Moment.LandlordEating => game.Restaurant.GetLandlord()?.EatenServings.Count > 0,
        Moment.LandlordLeaving => !game.Restaurant.IsMoneyDishOnBelt(),
        _ => game.IsIn<SpawnCustomersState>(),
    };
}
