using Kelmora.Tests.Flow;
using Goblin = Kelmora.Runtime.Game.Play.Customer.Customer;

namespace Kelmora.Tests.Play;

/// <summary>The moves that the floor's tests are played with.</summary>
internal static class FloorSteps
{
    public static IDish Dish(string name) => ResourcesLoader.LoadDishFromName(name)!;

    /// <summary>A floor where nobody walks in but the guests that the test seats.</summary>
    public static TestGame QuietFloor() => TestGame.OnTheFloor().Then(game =>
    {
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        Assert.Empty(game.Restaurant.Customers);
    });

    /// <summary>Seats a guest who wants exactly these dishes, and waits until it has sat down.</summary>
    public static Goblin Guest(this TestGame game, int seat, params string[] order)
    {
        var place = game.Restaurant.Seats.GetSeatByIndex(seat)!;
        Assert.False(place.IsOccupied);
        game.Restaurant.SpawnCustomerInSpecificSeat(place, isLandlord: false);
        var guest = place.Customer!;
        guest.SetOrder([.. order.Select(dish => new OrderEntry(Dish(dish), IsOrderedByTwitch: false))], null);
        game.RunUntil(() => guest.CustomerStateMachine.State is CustomerIdleState);
        return guest;
    }

    /// <summary>Fills every free seat with a guest who wants nothing that the kitchen makes, so that nobody else
    /// takes the test's dishes and nobody new comes in.</summary>
    public static void SeatOnlookers(this TestGame game)
    {
        while (game.Restaurant.Seats.GetRandomEmptySeat() is { } seat)
            game.Guest(seat.GetIndex(), "TreasureBoat");
    }

    /// <summary>Lays the ingredients on the mat, taps it, and waits for the dish on the production belt.</summary>
    public static Dish Roll(this TestGame game, params string[] ingredients)
    {
        game.LayOut(ingredients);
        var before = game.Restaurant.Dishes;
        game.Tap(game.Restaurant.Mat);
        game.RunUntil(() => game.Restaurant.productionBelt.Dishes.Except(before).Any());
        return game.Restaurant.productionBelt.Dishes.Except(before).Single();
    }

    public static void Undo(this TestGame game) => game.Tap(game.Restaurant.GetInChildren<UndoButton>());

    /// <summary>Two taps within one frame, as an eager finger gives them.</summary>
    public static void DoubleTap(this TestGame game, Component thing)
    {
        var point = game.FindTapPoint(thing.Object) ?? throw new PlayFailure($"'{thing}' cannot be tapped.");
        game.Hands.Tap(point);
        game.Hands.Tap(point);
        game.Step();
    }

    /// <summary>The texts of the pop-ups that float over the floor.</summary>
    public static string[] PopUps() => [.. World.FindAll<DeltaHUD>().Select(popUp => popUp.text.Text)];

    public static float Experience(this TestGame game) => game.Run.Exp.GetXp();
}
