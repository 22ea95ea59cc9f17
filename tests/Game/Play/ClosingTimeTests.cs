using Kelmora.Tests.Flow;

namespace Kelmora.Tests.Play;

public sealed class ClosingTimeTests
{
    [Fact]
    public void The_time_earned_by_an_early_rent_is_kept_while_the_landlord_waits_for_a_seat_and_the_book_is_read()
    {
        using var game = TestGame.OnTheFloor();
        game.SeatOnlookers();
        game.PayRentEarly();
        game.RunUntil(() => game.IsIn<SpawnLandlordState>());
        var earned = game.Run.EarlyDayEnd;

        game.OpenBook();
        game.Tap("Close");
        game.RunUntil(() => game.IsIn<SpawnLandlordState>());
        game.Step();

        Assert.True(earned > 0);
        Assert.Equal(earned, game.Run.EarlyDayEnd);
        Assert.Null(game.Restaurant.GetLandlord());
    }

    [Fact]
    public void When_the_landlord_has_gone_the_clock_counts_the_time_left_into_points_for_two_seconds()
    {
        using var game = TestGame.OnTheFloor();
        var clock = game.Restaurant.DayTimeHUD;
        game.PayRentEarly();
        game.PlayUntilIn<SpawnCustomersState>();
        var total = $"{game.Run.GetPoints():n0}BP";
        Assert.True(game.Run.GetPoints() > 0);

        game.RunFor(1);
        Assert.True(clock.IsCounting());
        Assert.NotEqual(total, clock.pointsLabel.Text);
        Assert.InRange(clock.clockImage.FillAmount, 0.01f, 0.99f);
        game.RunFor(1.1f);

        Assert.False(clock.IsCounting());
        Assert.Equal(total, clock.pointsLabel.Text);
        Assert.InRange(clock.clockImage.FillAmount, 0.95f, 1);
    }

    [Fact]
    public void The_landlord_wants_every_helping_of_money_on_the_floor_and_one_while_there_is_none()
    {
        using var game = TestGame.OnTheFloor();
        game.SkipToClosingTime();
        var landlord = game.Restaurant.GetLandlord()!;
        game.RunUntil(() => landlord.CustomerStateMachine.State is CustomerIdleState);
        game.Step();
        Assert.Equal([Restaurant.MoneyDish], landlord.CustomerOrder.GetFoods());

        game.Run.AddMoney(game.Run.GetRentNeeded());
        game.TapRegister();
        game.Restaurant.ServeMoneyDish(0);
        game.Step(2);
        Assert.Equal(2, landlord.CustomerOrder.GetNumberOfFoods());

        game.RunUntil(() => !landlord.IsPresent() || landlord.IsDestroyed);
        Assert.Equal(2, landlord.EatenServings.Count);
        Assert.Equal(0, game.Restaurant.GetCountOfMoneyDishes());
    }

    [Fact]
    public void The_landlord_takes_the_first_seat_that_comes_free_and_the_register_waits_for_him_to_go()
    {
        using var game = TestGame.OnTheFloor();
        game.SeatOnlookers();
        game.PayRentEarly();
        game.RunUntil(() => game.IsIn<SpawnLandlordState>());
        var leaving = game.Restaurant.Seats.GetSeatByIndex(3)!.Customer!;

        leaving.TryForceCustomerToLeave();
        game.RunUntil(() => game.IsIn<LandlordWaitingState>());

        Assert.Same(game.Restaurant.Seats.GetSeatByIndex(3), game.Restaurant.GetLandlord()!.Seat);
        game.PlayUntilIn<SpawnCustomersState>();
        Assert.Equal(1, game.Run.GetCountOfRentsPaid());
        Assert.IsType<PiggyWaitState>(game.Restaurant.PiggyBank.StateMachine.State);
    }
}
