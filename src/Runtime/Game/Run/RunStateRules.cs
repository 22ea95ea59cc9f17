using static Kelmora.Runtime.Game.Progress.DocumentRules;

namespace Kelmora.Runtime.Game.Run;

/// <summary>What a stored run must satisfy to be played.</summary>
/// <remarks>
/// The bounds lie far outside anything that play can reach and do not follow the balance, so that retuning the game
/// never costs a player a run. Unknown names on the floor are let through: the floor drops those things and goes on.
/// </remarks>
internal static class RunStateRules
{
    private const float MaxSeconds = 10_000;
    private const float MaxMoney = 1e12f;
    private const float MaxPoints = 50_000;
    private const float MaxXp = 10_000;
    private const float MinIntensity = 0.1f;
    private const float MaxIntensity = 20;
    private const int MaxCount = 1_000_000;

    // Clocks, positions and timers overshoot their ends by a frame's worth before anything looks at them.
    private const float Overshoot = 10;

    public static void Check(RunState run)
    {
        Within(run.dayTime, -Overshoot, MaxSeconds);
        Within(run.earlyDayEnd, -Overshoot, MaxSeconds);
        Within(run.currentIntensity, MinIntensity, MaxIntensity);
        Within(run.bossTime, 0, MaxSeconds);
        Within(run.rerollsLeft, 0, MaxCount);
        Within(Present(run.experienceState).Xp, 0, MaxXp);
        Within(run.experienceState.Level, 0, MaxCount);
        CheckProgress(Present(run.progressState));
        CheckAugments(AllPresent(run.augments));
        CheckBestPrices(AllPresent(run.maxPayForFood));
        CheckFloor(Present(run.restaurantSaveState));
    }

    private static void CheckProgress(ProgressState progress)
    {
        Within(progress.money, 0, MaxMoney);
        Within(progress.revenue, 0, MaxMoney);
        Within(progress.fedGoblins, 0, MaxCount);
        Within(progress.lastRentPaid, 0, MaxMoney);
        Within(progress.rentsPaid, 0, MaxCount);
        Within(progress.points, 0, MaxPoints);
    }

    private static void CheckAugments(IReadOnlyList<string> ids)
    {
        var hasRecipe = false;
        foreach (var id in ids)
        {
            var augment = ResourcesLoader.LoadAugmentFromName(id);
            Require(augment is not null, $"there is no augment \"{id}\"");
            hasRecipe |= augment.hasRecipeUnlock;
        }
        Require(hasRecipe, "the run has no recipe");
    }

    private static void CheckBestPrices(IReadOnlyList<MaxPayForFoodEntry> entries)
    {
        HashSet<IDish> seen = [];
        foreach (var entry in entries)
        {
            var dish = ResourcesLoader.LoadDishFromName(Present(entry.dishName));
            Require(dish is not null, $"there is no dish \"{entry.dishName}\"");
            Require(seen.Add(dish), $"\"{entry.dishName}\" has two best prices");
            Within(entry.maxPrice, 0, MaxMoney);
        }
    }

    private static void CheckFloor(RestaurantSaveState floor)
    {
        foreach (var serving in AllPresent(floor.servings))
        {
            Present(serving.dishName);
            AllPresent(serving.ingredients);
            Within(serving.price, 0, MaxMoney);
            Within(serving.position, 0, Overshoot);
            Require(Enum.IsDefined(serving.beltSelector), $"there is no belt {serving.beltSelector}");
        }
        foreach (var container in AllPresent(floor.containers))
        {
            Within(container.amount, 0, MaxCount);
            Within(container.currentTimer, 0, Overshoot);
        }
        foreach (var customer in AllPresent(floor.customers))
        {
            Present(customer.customerName);
            // Poop goes on costing patience that a landlord with his rent in sight no longer has.
            Within(customer.patience, -MaxCount, 1);
            foreach (var entry in AllPresent(customer.order))
                Present(entry.dish);
        }
        AllPresent(Present(floor.sushiMatSaveState).ingredientsOnMat);
        Within(Present(floor.riceCooker).timer, 0, Overshoot);
        Within(Present(floor.juices).readyJuices, 0, MaxCount);
    }
}
