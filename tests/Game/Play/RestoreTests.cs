/*
 * Checks what a floor keeps when its run is saved and loaded again, and how loading copes with
 * entries it cannot place. The tests on loading either play, quit and continue, or quit, edit the
 * stored run through Rewrite and start the slot. Expected values are read before quitting, and the
 * floor, its boxes and its guests are looked up again afterwards. The last test stands apart and
 * starts a boss clock with no points to count.
 */
using Kelmora.Tests.Flow;

namespace Kelmora.Tests.Play;

public sealed class RestoreTests
{
    [Fact]
    public void Continuing_brings_back_the_floor_with_its_work_in_progress_and_charges_nothing_again()
    {
        using var game = FloorSteps.QuietFloor();
        game.Guest(0, "TreasureBoat", "EelBowl");
        var moss = game.Box("Moss");
        game.Tap(game.Restaurant.RefillToggle);
        game.Tap(moss);
        game.Tap(game.Restaurant.RiceCooker);
        var dish = game.Roll("Rice", "Rice", "Moss");
        game.LayOut("Rice");
        game.Restaurant.Juices.SetupState(new JuicesSaveState { readyJuices = 2 });
        game.RunFor(1);
        var (refill, batch, position) = (moss.RefillTimer, game.Restaurant.RiceCooker.Timer, dish.Position01);
        // Read after the refill and the rice batch were started, so the equal sum at the end shows
        // that neither loading nor the finished refill charges a second time.
        var money = game.Run.GetMoney();

        game.QuitAndContinue();

        var floor = game.Restaurant;
        var restored = Assert.Single(floor.Dishes);
        AlmostAtOrPast(position, restored.Position01);
        Assert.Equal(dish.Serving.Price, restored.Serving.Price);
        Assert.Equal(["Rice"], floor.Mat.GetIngredientsOnMat().Select(ingredient => ingredient.GetId()));
        AlmostAtOrPast(refill, game.Box("Moss").RefillTimer);
        Assert.True(game.Box("Moss").IsRefilling());
        AlmostAtOrPast(batch, floor.RiceCooker.Timer);
        Assert.True(floor.RiceCooker.IsOn());
        Assert.Equal([true, true, false], floor.Juices.AllJuices.Take(3).Select(slot => slot.IsActive));
        var guest = floor.Seats.GetSeatByIndex(0)!.Customer!;
        Assert.Equal([FloorSteps.Dish("TreasureBoat"), FloorSteps.Dish("EelBowl")], guest.CustomerOrder.GetFoods());
        // Refill mode was switched on before quitting, but it does not come back with the floor.
        Assert.False(floor.IsShowingRefill);

        game.RunUntil(() => !game.Box("Moss").IsRefilling());
        Assert.Equal(9 + game.Box("Moss").fillAmount, game.Box("Moss").CurrentAmount);
        Assert.Equal(money, game.Run.GetMoney());
    }

    [Fact]
    public void A_dish_restored_on_the_serving_belt_is_taken_on_its_first_pass()
    {
        using var game = FloorSteps.QuietFloor();
        game.Pause();
        game.Tap("Quit");
        Rewrite(game, floor =>
        {
            floor.servings =
            [
                new FoodServingSaveState
                {
                    dishName = "RiceOnigiri",
                    ingredients = ["Rice", "Rice", "Moss"],
                    price = 12,
                    position = 0.05f,
                    beltSelector = BeltSelector.Serving,
                },
            ];
            floor.customers = [Stored("Miner", seat: 5, "RiceOnigiri")];
        });

        game.StartSlot(0);
        var guest = game.Restaurant.Seats.GetSeatByIndex(5)!.Customer!;
        var dish = game.Restaurant.servingBelt.Dishes.Single();
        // The wait also ends once the dish passes 0.9 of the belt, so a guest who misses it fails
        // the check below instead of being served on a second lap.
        game.RunUntil(() => guest.EatenServings.Count == 1 || dish.Position01 > 0.9f);

        Assert.Equal(12, Assert.Single(guest.EatenServings).Price);
    }

    [Fact]
    public void What_the_game_no_longer_knows_is_dropped_with_a_warning_and_the_rest_comes_back()
    {
        using var game = FloorSteps.QuietFloor();
        game.Pause();
        game.Tap("Quit");
        Rewrite(game, floor =>
        {
            // An unknown dish loses the whole serving, while an unknown ingredient is cut from a
            // serving that stays: Rice and Truffle come back as Rice.
            floor.servings =
            [
                new FoodServingSaveState { dishName = "Sashimi", position = 0.7f },
                new FoodServingSaveState
                {
                    dishName = "RiceOnigiri",
                    ingredients = ["Rice", "Truffle"],
                    position = 0.6f,
                },
            ];
            floor.sushiMatSaveState.ingredientsOnMat = ["Rice", "Truffle", "Moss"];
            // Dragon is an unknown type and 99 an unknown seat, so both guests go. Granny stays,
            // matched despite the (Clone) ending, and loses just the unknown dish from her order.
            floor.customers =
            [
                Stored("Dragon", seat: 0, "RiceOnigiri"),
                Stored("Miner", seat: 99, "RiceOnigiri"),
                Stored("Granny(Clone)", seat: 1, "Sashimi", "RiceOnigiri"),
            ];
        });

        game.StartSlot(0);

        var floor = game.Restaurant;
        Assert.Equal(["Rice"], floor.Dishes.Single().Serving.UsedIngredients.Select(ingredient => ingredient.GetId()));
        Assert.Equal(["Rice", "Moss"], floor.Mat.GetIngredientsOnMat().Select(ingredient => ingredient.GetId()));
        var granny = Assert.Single(floor.Customers);
        Assert.Same(floor.Seats.GetSeatByIndex(1), granny.Seat);
        Assert.Equal([FloorSteps.Dish("RiceOnigiri")], granny.CustomerOrder.GetFoods());
        var warnings = game.Log.Take(LogLevel.Warning);
        foreach (var unknown in new[] { "Sashimi", "Truffle", "Dragon", "99" })
            Assert.Contains(warnings, warning => warning.Contains(unknown, StringComparison.Ordinal));
    }

    [Fact]
    public void The_seats_are_built_once_however_often_the_row_is_switched_off_and_on()
    {
        using var game = TestGame.OnTheFloor();
        var seats = game.Restaurant.Seats;
        var count = seats.AllInChildren<Seat>().Length;

        seats.Object.IsActive = false;
        game.Step();
        seats.Object.IsActive = true;
        game.Step();
        // A second build when the row is switched back on would raise this count.
        Assert.Equal(count, seats.AllInChildren<Seat>().Length);
        game.QuitAndContinue();

        Assert.Equal(count, game.Restaurant.Seats.AllInChildren<Seat>().Length);
        Assert.Equal(
            [0.2f, 0.8f],
            new[] { 0, count - 1 }.Select(seat => game.Restaurant.Seats.GetSeatByIndex(seat)!.Position01));
    }

    [Fact]
    public void A_boss_count_without_points_ends_at_once_and_draws_no_broken_clock()
    {
        using var game = TestGame.OnTheFloor();
        var clock = game.Restaurant.DayTimeHUD;
        // Zero points is the case under test: a fill worked out as a share of the points would
        // divide by zero, and IsFinite rejects the NaN or infinity that gives.
        Assert.Equal(0, game.Run.GetPoints());

        clock.CountUpBossTime();
        game.Step(2);

        Assert.False(clock.IsCounting());
        Assert.All(clock.fillImages, ring => Assert.True(float.IsFinite(ring.FillAmount)));
        Assert.True(float.IsFinite(clock.Object.LocalScale.X));
    }

    /// <summary>The save is made a frame or two after the values were read.</summary>
    private static void AlmostAtOrPast(float expected, float actual) =>
        Assert.InRange(actual, expected, expected + 0.02f);

    /// <summary>
    /// The type and the dishes are stored as plain names without a lookup, so a test can name
    /// things the game does not know.
    /// </summary>
    private static CustomerSaveState Stored(string type, int seat, params string[] order) => new()
    {
        customerName = type,
        seat = seat,
        patience = 1,
        order = [.. order.Select(dish => new OrderedDishSave { dish = dish })],
    };

    /// <summary>
    /// Loads slot 0, lets the caller change its restaurant state in place and saves the whole run
    /// back. The slot must already hold a readable run, so the tests quit to the menu first and
    /// start the slot afterwards.
    /// </summary>
    private static void Rewrite(TestGame game, Action<RestaurantSaveState> change)
    {
        var runs = new RunStateManager();
        var run = runs.GetRunState(0)!;
        change(run.restaurantSaveState);
        runs.SaveRun(0, run);
    }
}
