/*
 * Stores a run whose floor names dishes, ingredients, a guest and a seat that the game does not
 * have, then continues it twice on the same store. The first continue drops them, lists the drops
 * in one warning and leaves the store mended; the second must find nothing to report. Sound
 * entries are mixed in to show that a drop takes no neighbour with it.
 */
namespace Kelmora.Game.Tests;

public sealed class StoredFloorTests
{
    [Fact]
    public void What_the_floor_cannot_set_up_is_dropped_once_with_one_warning_and_the_run_goes_on()
    {
        var store = new MemoryPreferenceStore();
        using (var before = TestGame.AtTheMainMenu(new GameOptions { Store = store }))
        {
            var run = new RunState(before.Machine.baseValues);
            // At seat 2 the unknown dish goes and RiceOnigiri remains in the order, so the guest
            // stays. At seat 4 the only dish is unknown, and the guest goes with it.
            run.restaurantSaveState = new RestaurantSaveState
            {
                servings =
                [
                    new() { dishName = "Gone", position = 0.5f },
                    new() { dishName = "RiceOnigiri", ingredients = ["Rice", "Ghost", "Moss"], price = 24,
                        position = 0.6f, beltSelector = BeltSelector.Serving },
                ],
                sushiMatSaveState = new SushiMatSaveState { ingredientsOnMat = ["Ghost", "Rice"] },
                customers =
                [
                    new() { customerName = "Yeti(Clone)", seat = 0, patience = 1,
                        order = [new() { dish = "RiceOnigiri" }] },
                    new() { customerName = "Miner(Clone)", seat = 99, patience = 1,
                        order = [new() { dish = "RiceOnigiri" }] },
                    new() { customerName = "Miner(Clone)", seat = 2, patience = 0.5f,
                        order = [new() { dish = "Gone" }, new() { dish = "RiceOnigiri" }] },
                    new() { customerName = "Miner(Clone)", seat = 4, patience = 1, order = [new() { dish = "Gone" }] },
                ],
            };
            new RunStateManager().SaveRun(0, run);
        }

        using (var first = TestGame.OnTheFloor(new GameOptions { Store = store }))
        {
            var warning = Assert.Single(first.Log.Take(LogLevel.Warning));
            // Splitting gives one piece more than there are drops. The eight add up as one
            // serving, Ghost in a dish and on the mat, Yeti, seat 99, two ordered dishes named
            // Gone, and the guest left without an order.
            Assert.Equal(8, warning.Split("is dropped").Length - 1);
            Assert.Contains("seat 99, which the floor lacks", warning);
        }

        // The store was mended: the next continue finds nothing to drop, and seats the same guest.
        using var game = TestGame.OnTheFloor(new GameOptions { Store = store });
        Assert.Empty(game.Log.Take(LogLevel.Warning));
        var (floor, rice) = (game.Restaurant, Resources.Require<Ingredient>("Ingredients/Rice"));
        var dish = Assert.Single(floor.Dishes);
        Assert.Equal((24, 2), (dish.Serving.Price, dish.Serving.UsedIngredients.Count));
        Assert.Equal([rice], floor.Mat.GetIngredientsOnMat());
        var miner = Assert.Single(floor.Customers);
        Assert.Equal((2, 0.5f), (miner.Seat.GetIndex(), miner.GetPatience()));
        Assert.Equal(["RiceOnigiri"], miner.CustomerOrder.GetFoods().Select(food => food.GetId()));
        game.RunFor(5);
        Assert.True(game.IsIn<SpawnCustomersState>());
    }
}
