using Kelmora.Runtime.Game.Progress;
using static Kelmora.Runtime.Game.Progress.DocumentRules;

namespace Kelmora.Runtime.Game.Run;

/// <summary>What a stored run must satisfy to be played, and how it is mended where it can be.</summary>
/// <remarks>
/// The bounds lie far outside anything that play can reach and do not follow the balance, so that retuning the game
/// never costs a player a run. A value beyond them is held to them, and an entry that cannot be mended is dropped with
/// the rest of the run kept; only a run without its books, its experience or a recipe is lost. Names on the floor
/// are let through: the floor drops what it does not know and goes on.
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
    private const int MaxPrice = int.MaxValue;

    // Clocks, positions and timers overshoot their ends by a frame's worth before anything looks at them.
    private const float Overshoot = 10;

    public static void Mend(RunState run, DocumentMends mends)
    {
        run.dayTime = mends.Clamp(run.dayTime, -Overshoot, MaxSeconds);
        run.earlyDayEnd = mends.Clamp(run.earlyDayEnd, -Overshoot, MaxSeconds);
        run.currentIntensity = mends.Clamp(run.currentIntensity, MinIntensity, MaxIntensity);
        run.bossTime = mends.Clamp(run.bossTime, 0, MaxSeconds);
        run.rerollsLeft = mends.Clamp(run.rerollsLeft, 0, MaxCount);
        var experience = Present(run.experienceState);
        experience.Xp = mends.Clamp(experience.Xp, 0, MaxXp);
        experience.Level = mends.Clamp(experience.Level, 0, MaxCount);
        MendProgress(Present(run.progressState), mends);
        run.augments = MendAugments(Present(run.augments), mends);
        run.maxPayForFood = MendBestPrices(run.maxPayForFood, mends);
        // An absent floor is written as null, like every absent record, and reads as an empty one.
        run.restaurantSaveState ??= new RestaurantSaveState();
        MendFloor(run.restaurantSaveState, mends);
    }

    private static void MendProgress(ProgressState progress, DocumentMends mends)
    {
        progress.money = mends.Clamp(progress.money, 0, MaxMoney);
        progress.revenue = mends.Clamp(progress.revenue, 0, MaxMoney);
        progress.fedGoblins = mends.Clamp(progress.fedGoblins, 0, MaxCount);
        progress.lastRentPaid = mends.Clamp(progress.lastRentPaid, 0, MaxPrice);
        progress.rentsPaid = mends.Clamp(progress.rentsPaid, 0, MaxCount);
        progress.points = mends.Clamp(progress.points, 0, MaxPoints);
    }

    private static string[] MendAugments(string?[] ids, DocumentMends mends)
    {
        var kept = mends.Entries(ids, id => ResourcesLoader.LoadAugmentFromName(id) is null
            ? $"there is no augment \"{id}\""
            : null);
        Require(kept.Any(id => ResourcesLoader.LoadAugmentFromName(id)!.hasRecipeUnlock), "the run has no recipe");
        return kept;
    }

    private static MaxPayForFoodEntry[] MendBestPrices(MaxPayForFoodEntry?[]? entries, DocumentMends mends)
    {
        HashSet<IDish> seen = [];
        return mends.Entries(entries, entry =>
        {
            if (entry.dishName is null || ResourcesLoader.LoadDishFromName(entry.dishName) is not { } dish)
                return $"there is no dish \"{entry.dishName}\"";
            if (!seen.Add(dish))
                return $"\"{entry.dishName}\" has a best price already";
            entry.maxPrice = mends.Clamp(entry.maxPrice, 0, MaxPrice);
            return null;
        });
    }

    private static void MendFloor(RestaurantSaveState floor, DocumentMends mends)
    {
        floor.servings = mends.Entries(floor.servings, serving =>
        {
            if (serving.dishName is null)
                return "it names no dish";
            serving.ingredients = mends.Entries(serving.ingredients);
            serving.price = mends.Clamp(serving.price, 0, MaxPrice);
            serving.position = mends.Clamp(serving.position, 0, Overshoot);
            if (!Enum.IsDefined(serving.beltSelector))
            {
                // Every belt but the production belt is the serving belt.
                mends.Note($"serving.beltSelector {serving.beltSelector} became {BeltSelector.Serving}");
                serving.beltSelector = BeltSelector.Serving;
            }
            return null;
        });
        // Containers are matched by their place in the list, so a missing one is an empty one, not a gap.
        floor.containers = [.. (floor.containers ?? []).Select(container => MendContainer(container, mends))];
        floor.customers = mends.Entries(floor.customers, customer =>
        {
            if (customer.customerName is null)
                return "it names no type";
            // Poop goes on costing patience that a landlord with his rent in sight no longer has.
            customer.patience = mends.Clamp(customer.patience, -MaxCount, 1);
            customer.order = mends.Entries(customer.order, entry => entry.dish is null ? "it names no dish" : null);
            return null;
        });
        floor.sushiMatSaveState ??= new SushiMatSaveState();
        floor.sushiMatSaveState.ingredientsOnMat = mends.Entries(floor.sushiMatSaveState.ingredientsOnMat);
        floor.riceCooker ??= new RiceCookerSaveState();
        floor.riceCooker.timer = mends.Clamp(floor.riceCooker.timer, 0, Overshoot);
        floor.juices ??= new JuicesSaveState();
        floor.juices.readyJuices = mends.Clamp(floor.juices.readyJuices, 0, MaxCount);
    }

    private static FoodContainerSaveState MendContainer(FoodContainerSaveState? container, DocumentMends mends)
    {
        if (container is null)
        {
            mends.Note("a missing container became an empty one");
            return new FoodContainerSaveState();
        }
        container.amount = mends.Clamp(container.amount, 0, MaxCount);
        container.currentTimer = mends.Clamp(container.currentTimer, 0, Overshoot);
        return container;
    }
}
