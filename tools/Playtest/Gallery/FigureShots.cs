/*
 * Sets up floors by hand instead of playing towards them: rents are paid in a loop, money is set
 * to a figure, guests are seated and dishes are put straight on the belts. Each of the four scenes
 * launches its own game and disposes of it on return, so the games follow one another and share no
 * state. Seat and Dear build the guests and the priced servings that the scenes need.
 */
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Play.Customer;
using Kelmora.Runtime.Game.Play.Customer.States;
using Kelmora.Runtime.Game.Play.Dishes;
using Kelmora.Runtime.Game.Play.HUD;

namespace Kelmora.Playtest;

/// <summary>
/// The floor of a late, rich run, where every figure is as long as a run makes it: the money against the last rent,
/// dear dishes riding side by side, guests paying for them, and the last rent's bills on their way.
/// </summary>
internal static class FigureShots
{
    private const int DearDish = 1_813_062;
    private const int CrowdedDishes = 40;

    public static void Take(Photographer camera)
    {
        RichFloor(camera);
        CrowdedBelts(camera);
        EmptyOrder(camera);
        BossLeftovers(camera);
    }

    private static void RichFloor(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options);
        var floor = game.Restaurant;
        // Both ends of the spawn range become 1e9, which keeps other guests from turning up among
        // those seated here.
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        while (game.Run.GetCountOfRentsPaid() < game.Run.GetRentsNeeded())
            game.Run.PayRent(0);
        // Adding the difference makes the balance exactly 2,072,713, whatever the run started
        // with.
        game.Run.AddMoney(2_072_713 - game.Run.GetMoney());
        var onigiri = ResourcesLoader.LoadDishFromName("RiceOnigiri")!;
        for (var seat = 0; seat < 5; seat++)
            Seat(game, seat, onigiri);
        // The dishes go out only when all the guests have settled, so that the first picture shows
        // them still riding.
        game.RunUntil(() => floor.Customers.All(guest => guest.CustomerStateMachine.State is CustomerIdleState));
        for (var i = 0; i < 4; i++)
        {
            // Four prices from 1,813,062 to 1,816,395 in steps of 1,111, at positions 0.05, 0.095,
            // 0.14 and 0.185, so the long figures ride close together.
            var dish = floor.ConstructDishForAnyBelt(Dear(onigiri, DearDish + 1111 * i), floor.servingBelt);
            dish.Position01 = 0.05f + 0.045f * i;
        }
        game.Step();
        camera.Shoot(game, "figures-dear-dishes");

        game.RunUntil(() => World.FindAll<DeltaHUD>().Count >= 6);
        game.RunFor(0.4f);
        camera.Shoot(game, "figures-guests-pay");

        // This sum is beyond the range of an int, so it tests the widest money figure.
        game.Run.AddMoney(9_876_543_210 - game.Run.GetMoney());
        game.RunFor(2.5f);
        camera.Shoot(game, "figures-rich");

        // The last rent, in as many bills as it ever takes, riding under the day clock.
        floor.Customers[0].TryForceCustomerToLeave();
        // Interactable alone is not enough: Tap throws when the bank is covered, so a free tap
        // point is awaited as well.
        game.RunUntil(() => floor.PiggyBank.Interactable && game.FindTapPoint(floor.PiggyBank.Object) is not null);
        game.Tap(floor.PiggyBank);
        game.RunUntil(() => floor.servingBelt.Dishes.Any(dish => ReferenceEquals(dish.Serving.Dish, Restaurant.MoneyDish) && dish.Position01 > 0.04f));
        camera.Shoot(game, "figures-last-rent");
    }

    /// <summary>
    /// Both belts as full as a late floor gets, with dishes of every kind and price, and poop among them, riding in
    /// and out under the hatches.
    /// </summary>
    private static void CrowdedBelts(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options);
        var floor = game.Restaurant;
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        var menu = Resources.LoadAll<RecipeDish>("Dishes").Where(dish => dish != Restaurant.MoneyDish).ToArray();
        var prices = new[] { 360, 2976, 4284, 5328, 812, 14_950, 96, 1_813_062, 47_115 };
        // A fixed seed gives the same dishes, prices and positions each time, so pictures can be
        // compared.
        var luck = new Random(7);
        for (var i = 0; i < CrowdedDishes; i++)
        {
            // Every fourth dish goes to the production belt: 10 of the 40, against 30 on the
            // serving belt.
            var belt = i % 4 == 3 ? floor.productionBelt : floor.servingBelt;
            var serving = Dear(menu[luck.Next(menu.Length)], prices[luck.Next(prices.Length)]);
            floor.ConstructDishForAnyBelt(serving, belt).Position01 = luck.NextSingle();
        }
        game.RunFor(0.5f);
        camera.Shoot(game, "figures-crowded-belts");
        game.RunFor(2.3f);
        camera.Shoot(game, "figures-crowded-belts-later");
    }

    private static void EmptyOrder(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options);
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        var floor = game.Restaurant;
        var seat = floor.Seats.GetSeatByIndex(2)!;
        floor.SpawnCustomerInSpecificSeat(seat, isLandlord: false);
        // The empty list replaces the order the guest came with, leaving a bubble without any food
        // to show.
        seat.Customer!.SetOrder([], null);
        game.RunFor(4);
        camera.Shoot(game, "figures-empty-order");
    }

    private static void BossLeftovers(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options);
        var floor = game.Restaurant;
        // One rent is left open, since paying it through the piggy bank starts the battle.
        while (game.Run.GetCountOfRentsPaid() < game.Run.GetRentsNeeded() - 1)
            game.Run.PayRent(0);
        game.Machine.Day!.TurnOver();
        game.Run.AddMoney(game.Run.GetRentNeeded());
        game.RunFor(1);
        game.Tap(floor.PiggyBank);
        game.RunUntilIn<BossBattleState>();
        var onigiri = ResourcesLoader.LoadDishFromName("RiceOnigiri")!;
        foreach (var guest in floor.Customers)
            guest.SetOrder([new OrderEntry(onigiri, false)], null);
        var seat = floor.Seats.GetRandomEmptySeat()!;
        Seat(game, seat.GetIndex(), onigiri);
        floor.ConstructDishForAnyBelt(Dear(onigiri, 5000), floor.servingBelt);
        // Moves the clock on instead of playing the battle out, so it ends with guests still
        // waiting and a dish just put on the belt.
        game.Run.IncrementDayTime(game.Run.DayTime - 0.5f);
        game.RunUntilIn<EndBossBattle>();
        game.RunFor(6);
        camera.Shoot(game, "figures-boss-leftovers");
    }

    private static void Seat(TestGame game, int index, IDish dish)
    {
        var seat = game.Restaurant.Seats.GetSeatByIndex(index)!;
        game.Restaurant.SpawnCustomerInSpecificSeat(seat, isLandlord: false);
        seat.Customer!.SetOrder([new OrderEntry(dish, false)], null);
    }

    /// <summary>
    /// Only this serving gets the price; the dish and its ingredients are used as they are.
    /// </summary>
    private static FoodServing Dear(IDish dish, int price) =>
        new(dish, dish.GetIngredients()) { Price = price };
}
