namespace Kelmora.Playtest;

/// <summary>
/// A late floor: every seat taken, 30 augments, a full mat, and belts full of a dish that nobody wants.
/// </summary>
internal static class CrowdedFloor
{
    /// <summary>How long the floor stays as it is, before anyone's patience runs out.</summary>
    public const int SteadyFrames = 12 * TestGame.FramesPerSecond;

    private const int Augments = 30;

    public static TestGame Open(GameOptions options, int dishes) => TestGame.OnTheFloor(options).Then(game =>
    {
        var (run, floor) = (game.Run, game.Restaurant);
        while (run.Augments.Count < Augments)
        {
            run.AddAugment(run.GetAllPossibleAugments()
                .Where(augment => augment.GetCustomerDelta().takeOtherDishChance == 0)
                .PickRandom());
        }

        var unwanted = Resources.LoadAll<RecipeDish>("Dishes")
            .First(dish => dish.Unlockable() && !run.GetRecipes().Contains(dish));
        for (var i = 0; i < dishes; i++)
        {
            var serving = new FoodServing(unwanted, unwanted.GetIngredients()) { Price = 100 + i };
            floor.ConstructDishForAnyBelt(serving, floor.servingBelt).Position01 = (float)i / dishes;
        }
        while (floor.Seats.GetRandomEmptySeat() is { } seat)
            floor.SpawnCustomerInSpecificSeat(seat, isLandlord: false);
        while (floor.Mat.OnAddIngredient(run.GetAvailableIngredients().PickRandom()))
            game.Step();
        game.RunFor(2);
    });
}
