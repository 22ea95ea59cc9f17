namespace Kelmora.Game.Tests;

public sealed class StoredFloorTests
{
    [Fact]
    public void What_the_game_no_longer_knows_is_dropped_from_the_floor_with_a_warning_and_the_run_goes_on()
    {
        var store = new MemoryPreferenceStore();
        using (var before = TestGame.AtTheMainMenu(new GameOptions { Store = store }))
        {
            var run = new RunState(before.Machine.baseValues);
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

        using var game = TestGame.OnTheFloor(new GameOptions { Store = store });
        var warnings = game.Log.Take(LogLevel.Warning);

        Assert.Equal(7, warnings.Count(line => line.Contains("dropped")));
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
