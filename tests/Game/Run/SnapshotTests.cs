/*
 * Checks what the restaurant's snapshot reports after a saved run is loaded. A first game saves a
 * run with juices and container amounts into a store kept in memory, and a second game opened on
 * the same store brings the run onto the floor. The first game is disposed before the second one
 * starts.
 */
namespace Kelmora.Tests.Run;

public sealed class SnapshotTests
{
    [Fact]
    public void A_snapshot_sees_the_belts_and_every_container_but_not_the_juice_shelf()
    {
        var store = new MemoryPreferenceStore();
        using (var before = TestGame.AtTheMainMenu(new GameOptions { Store = store }))
        {
            var run = new RunState(before.Machine.baseValues);
            run.restaurantSaveState.juices.readyJuices = 3;
            run.restaurantSaveState.containers = [new() { amount = 4 }, new() { amount = 7 }, new() { amount = 2 }];
            new RunStateManager().SaveRun(0, run);
        }
        using var game = TestGame.OnTheFloor(new GameOptions { Store = store });
        game.Step();
        var floor = game.Restaurant;

        var snapshot = floor.CurrentSnapshot;

        Assert.IsType<Restaurant.Snapshot>(snapshot);
        Assert.Equal(3, floor.Juices.JuicesAmount());
        Assert.Empty(snapshot.GetServingsOnBelt());
        Assert.Empty(snapshot.GetCurrentIngredientsOnMat());
        Assert.False(snapshot.IsRiceCookerOn());
        var containers = snapshot.GetCurrentlyUnlockedIngredients();
        Assert.Equal(floor.Containers.Length, containers.Count);
        // Amounts were saved for the first three containers only, so only those are compared.
        Assert.Equal([4, 7, 2], containers.Take(3).Select(container => container.Amount));
        Assert.Equal(
            floor.Containers.Select(container => container.ingredientInContainer),
            containers.Select(container => container.Ingredient));
        // The snapshot also lists containers whose ingredient none of the run's recipes uses.
        Assert.Contains(containers, container => !game.Run.GetAvailableIngredients().Contains(container.Ingredient!));
        // Asking one snapshot twice returns the same list object, not a new one.
        Assert.Same(snapshot.GetServingsOnBelt(), snapshot.GetServingsOnBelt());
        Assert.Null(new EmptySnapshot().IsRiceCookerOn());
    }
}
