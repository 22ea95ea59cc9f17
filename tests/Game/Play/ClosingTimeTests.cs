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
