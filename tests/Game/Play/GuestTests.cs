/*
 * Follows guests from their seat to the exit: eating, paying, leaving plates, losing patience,
 * dying and carrying chat orders. Most tests seat a guest with a fixed order through Guest, roll
 * dishes for it and run frames until its state machine or plate stack reports the moment of
 * interest. The guest under test has to be seated before SeatOnlookers, which takes all the seats
 * that are still free. A further step often follows such a wait, so that what is drawn can catch
 * up with the state. Patience and Shows look up the parts above a guest that the player sees.
 */
using Kelmora.Tests.Flow;
using Goblin = Kelmora.Runtime.Game.Play.Customer.Customer;

namespace Kelmora.Tests.Play;

public sealed class GuestTests
{
    [Fact]
    public void A_guest_eats_what_it_ordered_pays_with_a_tip_and_leaves_plates_that_one_tap_clears()
    {
        using var game = FloorSteps.QuietFloor();
        var guest = game.Guest(0, "RiceOnigiri", "RiceOnigiri");
        game.SeatOnlookers();
        // Read before the first dish is rolled, so that the meal's effect can be told from what
        // the run already had.
        var (money, fed) = (game.Run.GetMoney(), game.Run.GetGoblinsFed());

        var first = game.Roll("Rice", "Rice", "Moss");
        game.RunUntil(() => guest.EatenServings.Count == 1);
        game.Step();
        // EatenServings grows when the guest takes the dish up, not when it finishes. The dish
        // hangs on the plate stack by now, but no plate has been left yet.
        Assert.Same(guest.PlateStack.Object, first.Object.Parent);
        Assert.False(first.priceLabel.Object.IsActiveInScene);
        Assert.Empty(guest.PlateStack.Plates);
        game.Roll("Rice", "Rice", "Moss");
        game.RunUntil(() => !guest.IsPresent());

        var bill = guest.EatenServings.Sum(serving => serving.Price);
        // Read in the very frame in which the guest stops being present, while the bill and the
        // tip still float.
        var popUps = FloorSteps.PopUps();
        Assert.Contains($"+{bill}金", popUps);
        // The prefix is five characters long and the currency sign one, so "提示: +12金" is cut down
        // to "12".
        var tip = int.Parse(popUps.Single(text => text.StartsWith("提示: +", StringComparison.Ordinal))[5..^1]);
        var ratio = game.Run.GetTipRatio(game.Restaurant.CurrentSnapshot);
        // With a ratio of 0.2 and a bill of 100 the tip may be anything from 20 to 121.
        Assert.InRange(tip, MathF.Ceiling(ratio * bill), bill * (ratio + 1) + 1);
        Assert.Equal(money + bill + tip, game.Run.GetMoney());
        Assert.Equal(fed + 1, game.Run.GetGoblinsFed());

        Assert.Equal(2, guest.PlateStack.Plates.Length);
        Assert.True(guest.Seat.IsOccupied);
        var experience = game.Experience();
        // Two plates give 2 experience in all. The second tap of the pair must add nothing, and
        // the seat, occupied until now, comes free.
        game.DoubleTap(guest.PlateStack);
        game.Step();
        Assert.Equal(experience + 2, game.Experience());
        Assert.False(game.Restaurant.Seats.GetSeatByIndex(0)!.IsOccupied);
    }

    [Fact]
    public void Plates_cannot_be_cleared_from_under_a_dish_that_is_being_eaten()
    {
        using var game = FloorSteps.QuietFloor();
        var guest = game.Guest(0, "RiceOnigiri", "RiceOnigiri");
        game.SeatOnlookers();
        game.Roll("Rice", "Rice", "Moss");
        // Waits for the first meal to end and leave its plate before the second dish is made, so
        // that the stack holds a plate and a meal at once.
        game.RunUntil(() => guest.PlateStack.Plates.Length == 1);
        game.Roll("Rice", "Rice", "Moss");
        game.RunUntil(() => guest.PlateStack.CurrentlyEating);
        var experience = game.Experience();

        game.Tap(guest.PlateStack);
        Assert.Equal(experience, game.Experience());
        Assert.Single(guest.PlateStack.Plates);
        // The second dish sits on top of the first plate.
        var eaten = guest.PlateStack.Object.FindInChildren<Dish>()!;
        Assert.Equal(guest.PlateStack.singlePlatePrefab.Height, eaten.Object.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_guest_out_of_patience_turns_angry_and_walks_off_unfed_with_its_plates()
    {
        using var game = TestGame.OnTheFloor();
        var seat = game.Restaurant.Seats.GetSeatByIndex(0)!;
        // Restoring the guest from a save state starts it at a patience of 0.32, which saves
        // waiting out the rest. Its order is the dish that the onlookers also get, and nothing is
        // rolled here, so it leaves unfed.
        game.Restaurant.Seats.InstantiateCustomer(seat, new CustomerSaveState
        {
            customerName = "Miner",
            patience = 0.32f,
            order = [new OrderedDishSave { dish = "TreasureBoat" }],
        });
        var guest = seat.Customer!;
        var fed = game.Run.GetGoblinsFed();

        game.RunUntil(() => guest.CustomerStateMachine.State is CustomerAngryIdleState);
        game.Step();
        Assert.Same(guest.Visual.angry, guest.Visual.spriteRenderer.Sprite);
        game.RunUntil(() => guest.CustomerStateMachine.State is CustomerIsLeavingUnhappyState);
        game.RunUntil(() => guest.IsDestroyed);

        Assert.Equal(fed, game.Run.GetGoblinsFed());
        Assert.False(seat.IsOccupied);
    }

    /// <summary>
    /// WalkingIn kills him as soon as the floor has a landlord. Eating first waits until his plate
    /// stack reports a meal.
    /// </summary>
    public enum Moment
    {
        WalkingIn,
        Eating,
    }

    [Theory]
    [InlineData(Moment.WalkingIn)]
    [InlineData(Moment.Eating)]
    public void A_landlord_who_has_been_killed_stays_dead(Moment killedWhile)
    {
        using var game = TestGame.OnTheFloor();
        game.PayRentEarly();
        game.RunUntil(() => game.Restaurant.GetLandlord() is not null);
        var landlord = game.Restaurant.GetLandlord()!;
        if (killedWhile == Moment.Eating)
            game.RunUntil(() => landlord.PlateStack.CurrentlyEating);

        landlord.Kill();
        // Four seconds give a walk or meal that was under way the time to put another state or
        // picture in place of his death.
        game.RunFor(4);

        Assert.True(landlord.IsDead());
        Assert.Same(landlord.Visual.death, landlord.Visual.spriteRenderer.Sprite);
    }

    [Fact]
    public void A_newcomer_with_nothing_left_to_order_shows_that_it_looks_on_and_how_long_it_stays()
    {
        using var game = FloorSteps.QuietFloor();
        // Six helpings of the same dish already on order leave the newcomer in the next seat with
        // an empty order of its own.
        game.Guest(0, [.. Enumerable.Repeat("RiceOnigiri", 6)]);
        game.Restaurant.SpawnCustomerInSpecificSeat(game.Restaurant.Seats.GetSeatByIndex(1)!, isLandlord: false);
        var newcomer = game.Restaurant.Seats.GetSeatByIndex(1)!.Customer!;
        game.RunUntil(() => newcomer.CustomerStateMachine.State is CustomerIdleState);

        Assert.Empty(newcomer.CustomerOrder.Entries);
        Assert.True(Shows(newcomer, "Looking on"));
        var bar = Patience(newcomer);
        Assert.True(bar.Object.IsActiveInScene);
        game.RunFor(5);
        // Excludes both ends, so the bar must have started to drain without having run out.
        Assert.InRange(bar.fillImage.FillAmount, 0.01f, 0.99f);

        game.RunUntil(() => newcomer.CustomerStateMachine.State is CustomerIsLeavingUnhappyState);
        game.Step();
        Assert.False(Shows(newcomer, "Looking on"));
        Assert.False(bar.Object.IsActiveInScene);
    }

    [Fact]
    public void The_patience_bar_stays_while_the_last_dish_is_eaten_and_goes_with_the_guest()
    {
        using var game = FloorSteps.QuietFloor();
        var guest = game.Guest(0, "RiceOnigiri");
        game.SeatOnlookers();
        game.Roll("Rice", "Rice", "Moss");
        game.RunUntil(() => guest.PlateStack.CurrentlyEating);
        game.Step();

        // The last dish has been served, so the order is hidden. That must not be taken for a
        // guest who never had an order, who would show "Looking on".
        Assert.False(guest.CustomerOrder.OrderCanvas.Object.IsActiveInScene);
        Assert.False(Shows(guest, "Looking on"));
        Assert.True(Patience(guest).Object.IsActiveInScene);

        game.RunUntil(() => guest.CustomerStateMachine.State is CustomerIsLeavingFedState);
        game.Step();
        Assert.False(Patience(guest).Object.IsActiveInScene);
    }

    [Fact]
    public void A_newcomer_orders_nothing_that_others_already_wait_for_in_bulk_and_leaves_the_chat_order_waiting()
    {
        using var game = FloorSteps.QuietFloor();
        game.Guest(0, [.. Enumerable.Repeat("RiceOnigiri", 6)]);
        // The message arrives before the newcomer is spawned, so the order is there for it to
        // take.
        game.Restaurant.OrderQueue.OnMessageReceived("noodle_fan", "!order 1");

        game.Restaurant.SpawnCustomerInSpecificSeat(game.Restaurant.Seats.GetSeatByIndex(1)!, isLandlord: false);

        var newcomer = game.Restaurant.Seats.GetSeatByIndex(1)!.Customer!;
        Assert.Empty(newcomer.CustomerOrder.Entries);
        Assert.False(newcomer.overheadName.IsActive);
        // Getting the order back from the queue proves that the newcomer did not use it up.
        Assert.Equal("noodle_fan", game.Restaurant.OrderQueue.TakeOrder()?.Username);
    }

    [Fact]
    public void A_chat_order_goes_to_the_next_guest_who_can_carry_it_with_the_viewers_name_above()
    {
        // Walk-ins stay on here, because the order has to be picked up by a guest who comes in
        // unprompted.
        using var game = TestGame.OnTheFloor();
        game.Restaurant.OrderQueue.OnMessageReceived("noodle_fan", "!order 1");
        game.RunUntil(() => game.Restaurant.Customers.Any(guest => guest.TwitchUser is not null));

        var guest = game.Restaurant.Customers.Single(guest => guest.TwitchUser is not null);
        Assert.Equal("noodle_fan", guest.OverheadNameLabel.Text);
        Assert.True(guest.overheadName.IsActive);
        Assert.True(guest.CustomerOrder.Entries[0].IsOrderedByTwitch);
        Assert.Same(FloorSteps.Dish("RiceOnigiri"), guest.CustomerOrder.Entries[0].Food);
        // The queue is empty again, so the same order cannot go to a second guest.
        Assert.Null(game.Restaurant.OrderQueue.TakeOrder());
        Assert.All(
            game.Restaurant.Customers.Where(other => other != guest),
            other => Assert.False(other.overheadName.IsActive));
    }

    /// <summary>
    /// Inactive objects are included because the tests also look the bar up after it has been
    /// hidden.
    /// </summary>
    private static PatienceSlider Patience(Goblin guest) => guest.GetInChildren<PatienceSlider>(includeInactive: true);

    /// <summary>
    /// Gives false both when the part is missing and when it is there but hidden.
    /// </summary>
    private static bool Shows(Goblin guest, string part) =>
        guest.CustomerOrder.Object.FindChild(part) is { IsActiveInScene: true };
}
