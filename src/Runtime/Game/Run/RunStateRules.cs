using Kelmora.Engine;
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Play.Customer.Configuration;
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Run.Stats;
using static Kelmora.Runtime.Game.Progress.DocumentRules;

namespace Kelmora.Runtime.Game.Run;

/// <summary>What a stored run must satisfy to be played, and how it is mended where it can be.</summary>
/// <remarks>
/// Each value is held to what a run can hold under today's balance: the day's and the boss's length, the points of
/// the days before the boss, the rerolls, the rent table's dearest rent, the seats of the floor. A value beyond that
/// is held to it and noted, so that retuning the game never costs a player a run. A value beyond the far bounds,
/// which no run comes near, was written by no game: holding it would invent a run, so the document is set aside for
/// the copy before it. An entry that cannot be played (a dish, card, ingredient or customer the game no longer has, a
/// seat the floor lacks) is dropped with the rest of the run kept; only a run without what the document marks as
/// needed, without a recipe, or beyond the far bounds is lost.
/// </remarks>
internal static class RunStateRules
{
    private const float FarSeconds = 10_000;
    private const float FarMoney = 1e12f;
    private const float FarPoints = 1e6f;
    private const float FarXp = 1e6f;

    // Levels fall due while the boss arrives and open one by one later, so experience may stand at a few hurdles, and
    // the piggy bank takes the table's last rent again whenever the money covers it; a run holding dozens of hurdles
    // or tables' worth would open level-ups without end, or call the boss at once.
    private const float FarHurdles = 16;
    private const int FarRentTables = 4;
    private const int FarLevel = 1_000;
    private const float MinIntensity = 0.1f;
    private const float FarIntensity = 20;
    private const int FarCount = 1_000_000;
    private const int MaxPrice = int.MaxValue;

    // Dishes stay on the belts from day to day, so a run that rolls more than its guests eat piles them up. The window
    // draws a floor of 400 nearly as fast as one of 40, where 2,000 take four times as long and 20,000 a few seconds.
    private const int MostServings = 400;

    // Clocks, positions and timers overshoot their ends by a frame's worth before anything looks at them.
    private const float Overshoot = 10;

    public static void Mend(RunState run, DocumentMends mends)
    {
        var tuned = Resources.Load<BaseValues>("Balance/BaseValues");
        var balance = tuned ?? new BaseValues();
        var day = balance.baseDayTimeInSeconds > 0 ? balance.baseDayTimeInSeconds : FarSeconds;
        var rents = balance.rents is [_, ..] ? balance.rents : [MaxPrice];
        // The boss's time grows with the points, which a day left whole earns most of, on each day before the boss:
        // at most one for each rent of the table, which is longer than the days before the boss.
        var mostPoints = balance.earlyPayPointBonus.max * rents.Length;
        var bossDay = Math.Max(day, balance.bossTimeNumberOfNormalDays * day * rents.Length
            / Math.Max(1, balance.rentsNeededForBoss));

        var progress = Present(run.progressState);
        MendProgress(progress, rents, mostPoints, mends);
        // The boss fight begins only once the rents that call it are paid; a flag without them would go straight to
        // the boss, and count his day as won.
        if (run.allowIntensityChange && progress.rentsPaid < balance.rentsNeededForBoss)
        {
            mends.Note($"allowIntensityChange true became false: {progress.rentsPaid} of the "
                + $"{balance.rentsNeededForBoss} rents that call the boss are paid");
            run.allowIntensityChange = false;
        }

        // Once the boss is due, the day's clock counts down the boss's time.
        var isBossDue = run.allowIntensityChange || progress.rentsPaid >= balance.rentsNeededForBoss;
        run.dayTime = Hold(run.dayTime, -Overshoot, (isBossDue ? bossDay : day) + Overshoot, FarSeconds, mends);
        run.earlyDayEnd = Hold(run.earlyDayEnd, -Overshoot, day + Overshoot, FarSeconds, mends);
        // A run goes at the normal pace until the boss speeds it up, and slows down again after him.
        var slowest = Math.Max(MinIntensity, Math.Min(1, balance.gameIntensity.min));
        run.currentIntensity = Hold(run.currentIntensity, slowest, Math.Max(1, balance.gameIntensity.max), FarIntensity,
            mends);
        run.bossTime = Hold(run.bossTime, 0, bossDay, FarSeconds, mends);
        run.rerollsLeft = Hold(run.rerollsLeft, 0, Math.Max(0, balance.baseRerolls), FarCount, mends);
        var hurdle = Resources.Load<ExperienceConfig>("Balance/ExperienceConfig")?.baseLevelHurdle ?? 0;
        var mostXp = hurdle > 0 ? hurdle * FarHurdles : FarXp;
        var experience = Present(run.experienceState);
        experience.Xp = Hold(experience.Xp, 0, mostXp, mostXp, mends);
        experience.Level = Hold(experience.Level, 0, FarLevel, FarLevel, mends);
        run.augments = MendAugments(Present(run.augments), tuned, mends);
        run.maxPayForFood = MendBestPrices(run.maxPayForFood, mends);
        run.restaurantSaveState ??= new RestaurantSaveState();
        MendFloor(run.restaurantSaveState, balance, mends);
    }

    /// <summary>
    /// The value held to <paramref name="min"/> and <paramref name="max"/>, with a note; beyond
    /// <paramref name="far"/>, and beyond what the balance allows, the document is damaged.
    /// </summary>
    private static float Hold(
        float value, float min, float max, float far, DocumentMends mends,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(value))] string name = "")
    {
        Require(Math.Abs(value) <= Math.Max(far, max), $"{name} {value} is beyond what any run holds");
        return mends.Clamp(value, min, Math.Max(min, max), name);
    }

    private static int Hold(
        int value, int min, int max, int far, DocumentMends mends,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(value))] string name = "")
    {
        Require(Math.Abs((long)value) <= Math.Max(far, max), $"{name} {value} is beyond what any run holds");
        return mends.Clamp(value, min, Math.Max(min, max), name);
    }

    private static void MendProgress(ProgressState progress, int[] rents, float mostPoints, DocumentMends mends)
    {
        progress.money = Hold(progress.money, 0, FarMoney, FarMoney, mends);
        progress.revenue = Hold(progress.revenue, 0, FarMoney, FarMoney, mends);
        progress.fedGoblins = Hold(progress.fedGoblins, 0, FarCount, FarCount, mends);
        progress.lastRentPaid = mends.Clamp(progress.lastRentPaid, 0, rents.Max());
        var mostRents = rents.Length * FarRentTables;
        progress.rentsPaid = Hold(progress.rentsPaid, 0, mostRents, mostRents, mends);
        progress.points = Hold(progress.points, 0, mostPoints, FarPoints, mends);
    }

    /// <summary>
    /// The augments that play could have given the run, in the order they were taken: the start augments, and then
    /// each one that a level-up could offer at that point. So no augment has more copies than its most, no group
    /// more kinds than its most, and the run no more recipes than the book shows.
    /// </summary>
    private static string[] MendAugments(string?[] ids, BaseValues? balance, DocumentMends mends)
    {
        var known = mends.Entries(ids, id => ResourcesLoader.LoadAugmentFromName(id) is null
            ? $"there is no augment \"{id}\""
            : null);
        if (balance is not null)
        {
            // A new run has its start augments before any level-up, wherever the list holds them.
            var run = RunData.ForChecking(balance);
            var starts = balance.startAugments.Where(augment => known.Contains(augment.GetId())).ToList();
            foreach (var start in starts)
                run.Count(start);
            var free = starts.ConvertAll(augment => augment.GetId());
            known = mends.Entries(known, id =>
            {
                if (free.Remove(id))
                    return null;
                var augment = ResourcesLoader.LoadAugmentFromName(id)!;
                var problem = run.WhyNotOffered(augment);
                if (problem is null)
                    run.Count(augment);
                return problem is null ? null : $"\"{id}\" is more than play gives: {problem}";
            }, "augments");
        }
        Require(known.Any(id => ResourcesLoader.LoadAugmentFromName(id)!.hasRecipeUnlock), "the run has no recipe");
        return known;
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

    /// <summary>Whatever the floor could not set up is dropped here once, and not again on every continue.</summary>
    private static void MendFloor(RestaurantSaveState floor, BaseValues balance, DocumentMends mends)
    {
        var layout = Resources.Load<IFloorLayout>(IFloorLayout.ResourcePath);
        var money = Resources.Load<Scriptables.RecipeDish>("Dishes/Money")?.GetId();
        // A dish is rolled from what lies on the mat, and a paid rent is a pile of bills.
        var mostBills = (balance.rents is [_, ..] ? balance.rents.Max() : FarCount) / Restaurant.RentPerBill;
        floor.servings = Most(mends.Entries(floor.servings, serving =>
        {
            if (!IsDish(serving.dishName))
                return $"there is no dish \"{serving.dishName}\"";
            serving.ingredients = Most(KnownIngredients(serving.ingredients, mends),
                serving.dishName == money ? Math.Max(1, mostBills) : Mat.SlotCount, "serving.ingredients", mends);
            serving.price = mends.Clamp(serving.price, 0, MaxPrice);
            serving.position = mends.Clamp(serving.position, 0, Overshoot);
            if (!Enum.IsDefined(serving.beltSelector))
            {
                // Every belt but the production belt is the serving belt.
                mends.Note($"serving.beltSelector {serving.beltSelector} became {BeltSelector.Serving}");
                serving.beltSelector = BeltSelector.Serving;
            }
            return null;
        }), MostServings, "servings", mends);
        // Containers are matched by their place in the list, so a missing one is an empty one, not a gap.
        floor.containers = Most([.. (floor.containers ?? []).Select(container => MendContainer(container, mends))],
            layout?.ContainerCount ?? FarCount, "containers", mends);
        // The landlord asks for every paid rent on the belts at once.
        var rentsOnBelts = floor.servings.Count(serving => serving.dishName == money);
        floor.customers = MendCustomers(
            floor.customers, layout, Math.Max(LongestOrder(balance), rentsOnBelts), mends);
        floor.sushiMatSaveState ??= new SushiMatSaveState();
        floor.sushiMatSaveState.ingredientsOnMat =
            Most(KnownIngredients(floor.sushiMatSaveState.ingredientsOnMat, mends), Mat.SlotCount, "ingredientsOnMat",
                mends);
        floor.riceCooker ??= new RiceCookerSaveState();
        floor.riceCooker.timer = mends.Clamp(floor.riceCooker.timer, 0, Overshoot);
        floor.juices ??= new JuicesSaveState();
        var glasses = layout?.JuiceGlasses ?? FarCount;
        floor.juices.readyJuices = Hold(floor.juices.readyJuices, 0, glasses, FarCount, mends);
    }

    /// <summary>The first <paramref name="most"/> entries, with one note for those beyond them.</summary>
    private static T[] Most<T>(T[] entries, int most, string name, DocumentMends mends)
    {
        if (entries.Length <= most)
            return entries;
        mends.Note($"{entries.Length - most} of the {entries.Length} entries of {name} are dropped: play makes at "
            + $"most {most}");
        return entries[..most];
    }

    /// <summary>The most dishes that one order asks for: a size of the table, of an augment, or a set order.</summary>
    private static int LongestOrder(BaseValues balance) => new[]
        {
            balance.baseCustomerOrderTokens.DefaultIfEmpty(1).Max(),
            Resources.LoadAll<Augments.Augment>("Augments")
                .Select(augment => augment.GetCustomerDelta().servingPerOrderToken).DefaultIfEmpty(1).Max(),
            Resources.LoadAll<CustomerConfig>("Customers")
                .SelectMany(type => type.Object.AllInChildren<SpecificOrderComponent>())
                .Select(order => order.dishes.Length).DefaultIfEmpty(1).Max(),
        }.Max();

    private static CustomerSaveState[] MendCustomers(
        CustomerSaveState?[]? customers, IFloorLayout? layout, int longestOrder, DocumentMends mends)
    {
        var seats = layout?.SeatCount ?? FarCount;
        var types = Resources.LoadAll<CustomerConfig>("Customers");
        HashSet<int> taken = [];
        return mends.Entries(customers, customer =>
        {
            if (customer.customerName is not { } name || !Array.Exists(types, type => name.Contains(type.Name)))
                return $"there is no customer \"{customer.customerName}\"";
            if (customer.seat < 0 || customer.seat >= seats)
                return $"\"{name}\" sits on seat {customer.seat}, which the floor lacks";
            if (!taken.Add(customer.seat))
                return $"\"{name}\" sits on seat {customer.seat}, which another has";
            // Poop goes on costing patience that a landlord with his rent in sight no longer has.
            customer.patience = Hold(customer.patience, -FarCount, 1, FarCount, mends);
            customer.order = Most(mends.Entries(customer.order,
                entry => IsDish(entry.dish) ? null : $"there is no dish \"{entry.dish}\""), longestOrder,
                "customer.order", mends);
            // A chat order is stored as an ordinary one, without the viewer's name.
            if (customer.twitchUser is not null || Array.Exists(customer.order, entry => entry.isTwitchOrder))
            {
                mends.Note($"\"{name}\" carried a chat order, which is read as an ordinary one");
                customer.twitchUser = null;
                foreach (var entry in customer.order)
                    entry.isTwitchOrder = false;
            }
            // Only customers who still wait for a dish are stored, and one with nothing left to wait for would sit on.
            return customer.order is [] ? $"\"{name}\" waits for no dish" : null;
        });
    }

    private static bool IsDish(string? name) => name is not null && ResourcesLoader.LoadDishFromName(name) is not null;

    private static string[] KnownIngredients(
        string?[]? ids, DocumentMends mends,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(ids))] string name = "") =>
        mends.Entries(ids, id => ResourcesLoader.LoadIngredientFromName(id) is null
            ? $"there is no ingredient \"{id}\""
            : null, name);

    private static FoodContainerSaveState MendContainer(FoodContainerSaveState? container, DocumentMends mends)
    {
        if (container is null)
        {
            mends.Note("a missing container became an empty one");
            return new FoodContainerSaveState();
        }
        container.amount = Hold(container.amount, 0, FarCount, FarCount, mends);
        container.currentTimer = mends.Clamp(container.currentTimer, 0, Overshoot);
        return container;
    }
}
