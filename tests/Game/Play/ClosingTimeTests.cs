/*
 * Plays the close of a day from the landlord's arrival to his departure or death, on a running
 * test floor. Each test builds its own TestGame, brings the rent forward with PayRentEarly or
 * reaches closing time with SkipToClosingTime, then steps frames until a named state or customer
 * condition holds. Values that the next phase changes, such as points, money or earned time, are
 * read into locals first and compared afterwards. PassPoop serves the patience test: it sets the
 * landlord's patience just before a poop reaches his seat.
 */
using Kelmora.Tests.Flow;
using static System.FormattableString;
using Goblin = Kelmora.Runtime.Game.Play.Customer.Customer;

namespace Kelmora.Tests.Play;

public sealed class ClosingTimeTests
{
    [Fact]
    public void The_time_earned_by_an_early_rent_is_kept_while_the_landlord_waits_for_a_seat_and_the_book_is_read()
    {
        // SeatOnlookers fills the free seats, so the landlord has nowhere to sit. That holds the
        // game in SpawnLandlordState and is why GetLandlord is still null at the end.
        using var game = TestGame.OnTheFloor();
        game.SeatOnlookers();
        game.PayRentEarly();
        game.RunUntil(() => game.IsIn<SpawnLandlordState>());
        var earned = game.Run.EarlyDayEnd;

        game.OpenBook();
        game.Tap("Close");
        game.RunUntil(() => game.IsIn<SpawnLandlordState>());
        game.Step();

        // Guards the comparison below, which would also pass if no time had been earned and 0 were
        // kept as 0.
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
        // The run already holds the full points here while the label still counts towards them.
        // The text uses invariant grouping, so 1234 points read "1,234BP" on any machine.
        var total = Invariant($"{game.Run.GetPoints():n0}BP");
        Assert.True(game.Run.GetPoints() > 0);

        // One second falls inside the two-second count. The further 1.1 seconds bring it to 2.1,
        // just past the end.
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

        // The tap on the register and the direct call together bring the helpings to two, and his
        // order must grow from one to two with them.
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
        // The guest is fetched while still seated, because the landlord takes over this seat and
        // its Customer afterwards.
        var leaving = game.Restaurant.Seats.GetSeatByIndex(3)!.Customer!;

        leaving.TryForceCustomerToLeave();
        game.RunUntil(() => game.IsIn<LandlordWaitingState>());

        Assert.Same(game.Restaurant.Seats.GetSeatByIndex(3), game.Restaurant.GetLandlord()!.Seat);
        game.PlayUntilIn<SpawnCustomersState>();
        Assert.Equal(1, game.Run.GetCountOfRentsPaid());
        Assert.IsType<PiggyWaitState>(game.Restaurant.PiggyBank.StateMachine.State);
    }

    public enum Fall
    {
        /// <summary>He simply waits too long.</summary>
        Waiting,

        /// <summary>A poop passes him at 0.07, and its penalty alone takes him below 0.</summary>
        Poop,

        /// <summary>The same at 0.12 on a floor where guests are hurried, so that a poop costs more.</summary>
        HurriedPoop,
    }

    /// <summary>
    /// HurriedPoop is played only with the rent in hand. The unpaid ending is covered by the other
    /// two falls.
    /// </summary>
    [Theory]
    [InlineData(Fall.Waiting, true)]
    [InlineData(Fall.Poop, true)]
    [InlineData(Fall.HurriedPoop, true)]
    [InlineData(Fall.Waiting, false)]
    [InlineData(Fall.Poop, false)]
    public void A_landlord_at_the_end_of_his_patience_is_paid_if_the_rent_is_in_hand_however_his_patience_fell(
        Fall fall, bool holdsRent)
    {
        using var game = FloorSteps.QuietFloor();
        if (fall == Fall.HurriedPoop)
            game.Run.AddAugment(game.Augment("RushHour"));
        game.SkipToClosingTime();
        var landlord = game.Restaurant.GetLandlord()!;
        var rent = game.Run.GetRentNeeded();
        // AddMoney takes a change, not a total, so a purse of 50 is emptied by adding -50.
        // Starting from exactly 0 lets the unpaid case expect precisely one rent at the end.
        game.Run.AddMoney(holdsRent ? rent : -game.Run.GetMoney());
        var money = game.Run.GetMoney();
        if (fall != Fall.Waiting)
            PassPoop(game, landlord, atPatience: fall == Fall.Poop ? 0.07f : 0.12f);

        if (holdsRent)
        {
            game.PlayUntilIn<SpawnCustomersState>();
            Assert.Equal(1, game.Run.GetCountOfRentsPaid());
            Assert.Equal(money - rent, game.Run.GetMoney(), 0);
            return;
        }

        // Nothing is taken for a dead landlord, not even a rent that a guest's bill brings in as he dies.
        game.RunUntil(landlord.IsDead);
        game.Run.AddMoney(rent);
        game.Tap(game.Restaurant.PiggyBank);
        game.RunUntilIn<GameDoneState>();
        Assert.Equal((0, rent), (game.Run.GetCountOfRentsPaid(), game.Run.GetMoney()));
        var result = World.Require<GameFinishedScreen>();
        Assert.Contains(Invariant($"{rent:n0}金"), result.lossLabel!.Text);
        Assert.Equal("0金", result.highestRentPaidLabel.Text);
    }

    /// <summary>Rolls a poop and lets it pass the landlord when his patience has come down to the given share.</summary>
    private static void PassPoop(TestGame game, Goblin landlord, float atPatience)
    {
        var poop = game.Roll("Moss");
        Assert.True(poop.IsPoop);
        var seat = landlord.Position01;
        // Stops the poop less than 0.02 short of the seat. The next line checks that no frame
        // carried it past, since its penalty must strike only after the patience has been set.
        game.RunUntil(() => game.Restaurant.servingBelt.Dishes.Contains(poop) && poop.Position01 > seat - 0.02f);
        Assert.True(poop.Position01 < seat);

        // What the wait would have cost him by now, in the share of his wait that a poop also costs.
        var share = (landlord.GetPatience() - atPatience) * landlord.GetTotalWaitTime() / game.Run.GetCustomerBaseWaitTime();
        // The loss is given as a share of the base wait, so the drop in patience is scaled by
        // total over base wait. Falling from 0.57 to 0.07 with a total of twice the base gives 0.5
        // * 2 = 1.
        landlord.LoosePatienceByFactor(share);
        Assert.Equal(atPatience, landlord.GetPatience(), 3);
    }
}
