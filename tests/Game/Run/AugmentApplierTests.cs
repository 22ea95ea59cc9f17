/*
 * Pins how owned augments change the numbers of a run, each test on a RunBench of its own. A test
 * builds augments with the bench's helpers, hands them over through Owning and then asks the run,
 * or an AugmentApplier built on it, for results on a given Floor. The floor matters because the
 * conditions on an augment decide from it how many times an owned copy counts. Expected values
 * rest on the base numbers that the first test fixes, such as a conveyor speed of 100.
 */
using static Kelmora.Tests.Run.RunBench;

namespace Kelmora.Tests.Run;

public sealed class AugmentApplierTests
{
    /// <summary>
    /// Has to stay above ThreeOnTheMat: static field initializers run in textual order, so a mat
    /// built earlier would be filled with the default value of A.
    /// </summary>
    private static readonly Ingredient A = Ingredient("A");

    private static readonly Floor Empty = new();

    private static readonly Floor ThreeOnTheMat = new(mat: [A, A, A]);

    [Fact]
    public void Without_augments_every_number_is_its_base()
    {
        using var bench = new RunBench();
        var run = bench.Run;
        var starting = run.GetUnlockedCustomers(Empty);

        // Rice cooker time is 0 although 3 is passed in, while frog mixer time gives its argument
        // 5 back: the first returns only the change made by augments, the second the whole time.
        Assert.Equal(
            [100f, 2f, 4f, 0f, 5f, 40f, 0.1f, 1f, 1f],
            [run.GetConveyorSpeed(Empty), run.GetSushiMatRollTime(Empty), run.GetContainerRefillTime(Empty),
                run.GetRiceCookerTime(3, Empty), run.GetFrogMixerTime(5, Empty), run.GetCustomerWaitTime(Empty),
                run.GetTipRatio(Empty), run.GetRiceCookerProductionRatio(Empty), run.GetContainerOrderRatio(Empty)]);
        Assert.All(
            [run.GetExtraProductionChance(Empty), run.GetDrinkGoesOnBeltChance(Empty), run.GetEatPlateChance(Empty),
                run.GetTakeDrinkAutomaticallyChance(Empty), run.GetTakeOtherDishChance(Empty)],
            chance => Assert.Equal(0, chance));
        Assert.Equal([1, 1, 2], new AugmentApplier(run).GetAllOptionsDishCountForOrder([1, 1, 2], Empty));
        // Bosses are filtered out before a boss fight; a landlord type is still in the list
        // because it is not flagged isBoss.
        Assert.Equal(new AugmentApplier(run).GetStartingCustomers().Where(type => !type.isBoss), starting);
        Assert.Contains(starting, type => type.isLandlord);
        var delta = new AugmentApplier(run).GetServingUpgradeDelta(new FoodServing(Dish("D"), []), Empty);
        Assert.Equal((0f, 0f), (delta.GetPriceDelta(), delta.GetMultiplierDelta()));
    }

    /// <summary>
    /// The ratios of all copies are summed before the base of 100 is scaled, so two copies at 0.25
    /// give 100 * (1 + 0.5) = 150 and not the 156.25 of compounding. Three at -0.5 give 100 * (1 -
    /// 1.5) = -50, so a caller can receive a negative speed.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2, 150)]
    [InlineData(-0.3f, 3, 10)]
    [InlineData(-0.5f, 3, -50)]
    public void Each_copy_adds_its_ratio_of_the_base_and_nothing_is_clamped(float ratio, int copies, float speed)
    {
        using var bench = new RunBench();
        var belt = Augment("Belt", restaurant: new RestaurantUpgrade { conveyorSpeedDeltaRatio = ratio });

        bench.Owning([.. Enumerable.Repeat(belt, copies)]);

        Assert.Equal(speed, bench.Run.GetConveyorSpeed(Empty), 4);
    }

    [Fact]
    public void Every_number_follows_its_own_field_and_rule()
    {
        using var bench = new RunBench();
        bench.Owning(Augment(
            "Everything",
            restaurant: new RestaurantUpgrade
            {
                conveyorSpeedDeltaRatio = 0.1f,
                sushiMatRollSpeedDeltaRatio = -0.25f,
                riceCookerSpeedDeltaRatio = -0.5f,
                containerRefillDeltaRatio = 0.5f,
                extraProductionChance = 0.2f,
                riceCookerProductionRatio = 0.5f,
                containerExtraOrderRatio = 1,
                servingGoesOnBeltChance = 0.3f,
                frogMixerSpeedRatioDelta = -0.2f,
            },
            customer: new CustomerUpgradeDelta
            {
                customerPatienceRatioDelta = -1.5f,
                customerTipRatioDelta = 0.05f,
                eatPlateChance = 0.7f,
                takeDrinkAutomaticallyChance = 0.4f,
                takeOtherDishChance = 0.6f,
            }));
        var run = bench.Run;

        // Refill time scales its base, 4 * (1 + 0.5) = 6, and so does patience, 40 * (1 - 1.5) =
        // -20, while the base wait time stays 40. Rice cooker time is the bare change, 3 * -0.5 =
        // -1.5. The tip delta is added to its base, 0.1 + 0.05 = 0.15, rather than taken as a
        // share of it.
        Assert.Equal(
            [110f, 1.5f, -1.5f, 6f, 4f, -20f, 40f, 0.15f, 0.2f, 1.5f, 2f, 0.3f, 0.7f, 0.4f, 0.6f],
            [run.GetConveyorSpeed(Empty), run.GetSushiMatRollTime(Empty), run.GetRiceCookerTime(3, Empty),
                run.GetContainerRefillTime(Empty), run.GetFrogMixerTime(5, Empty), run.GetCustomerWaitTime(Empty),
                run.GetCustomerBaseWaitTime(), run.GetTipRatio(Empty), run.GetExtraProductionChance(Empty),
                run.GetRiceCookerProductionRatio(Empty), run.GetContainerOrderRatio(Empty),
                run.GetDrinkGoesOnBeltChance(Empty), run.GetEatPlateChance(Empty),
                run.GetTakeDrinkAutomaticallyChance(Empty), run.GetTakeOtherDishChance(Empty)]);
    }

    [Fact]
    public void Chances_add_up_beyond_one_in_double_precision_and_are_rounded_once()
    {
        using var bench = new RunBench();
        var plates = Augment("Plates", customer: new CustomerUpgradeDelta { eatPlateChance = 0.7f });
        var tenths = Augment("Tenths", restaurant: new RestaurantUpgrade { extraProductionChance = 0.1f });

        // As a double, 0.1f lies slightly above a tenth and ten of them come to about 1.000000015,
        // which becomes exactly 1 when rounded to a float at the end. That is why the checks below
        // can do without a tolerance.
        bench.Owning([plates, plates, .. Enumerable.Repeat(tenths, 10)]);

        Assert.Equal(1.4f, bench.Run.GetEatPlateChance(Empty));
        // Added up in single precision, ten tenths would come to 1.0000001.
        Assert.Equal(1f, bench.Run.GetExtraProductionChance(Empty));
    }

    [Fact]
    public void An_augment_counts_as_often_as_its_most_generous_condition_and_not_at_all_when_none_holds()
    {
        using var bench = new RunBench();
        var bard = Resources.Require<CustomerConfig>("Customers/Bard");
        // One condition that holds is enough: each busy floor below satisfies just one of the two,
        // and the failing one does not cancel it.
        var crowd = Augment(
            "Crowd",
            restaurant: new RestaurantUpgrade { conveyorSpeedDeltaRatio = 0.1f },
            customer: new CustomerUpgradeDelta { toUnlockCustomer = bard, servingPerOrderToken = 3 },
            beside: [new IngredientAmountUsageCondition(), new RiceCookerStatusCondition { mustBeOn = true }]);
        bench.Owning(crowd, crowd);
        var applier = new AugmentApplier(bench.Run);

        // With the cooker on and the mat empty each of the two copies counts once: 100 * (1 + 2 *
        // 0.1) = 120.
        Assert.Equal(120, bench.Run.GetConveyorSpeed(new Floor(riceCookerOn: true)), 4);
        // Three ingredients on the mat make each copy count three times, so there are 2 * 3 = 6
        // applications: speed 160, six further order sizes of 3 and six entries for the bard.
        Assert.Equal(160, bench.Run.GetConveyorSpeed(ThreeOnTheMat), 4);
        Assert.Equal(6, applier.GetFilteredAndExpandedAugments(ThreeOnTheMat).Count());
        Assert.Equal([1, 1, 2, 3, 3, 3, 3, 3, 3], applier.GetAllOptionsDishCountForOrder([1, 1, 2], ThreeOnTheMat));
        Assert.Equal(6, bench.Run.GetUnlockedCustomers(ThreeOnTheMat).Count(type => type == bard));

        Assert.Equal(100, bench.Run.GetConveyorSpeed(Empty));
        Assert.DoesNotContain(bard, bench.Run.GetUnlockedCustomers(Empty));
        Assert.Equal([1, 1, 2], applier.GetAllOptionsDishCountForOrder([1, 1, 2], Empty));
    }

    [Fact]
    public void Conditions_count_on_the_augment_and_below_it_but_not_on_what_is_switched_off()
    {
        using var bench = new RunBench();
        var (below, off) = (Augment("Below"), Augment("Off"));
        // The condition hangs on a child object here. When that child is inactive its condition is
        // ignored rather than counted as failed, so the augment applies once, like one without
        // conditions, and not zero times.
        foreach (var (augment, isActive) in new[] { (below, true), (off, false) })
        {
            var condition = new SceneObject("Condition") { IsActive = isActive };
            condition.SetParent(augment.Object);
            condition.Add(new IngredientAmountUsageCondition());
        }

        bench.Owning(below, off);

        Assert.Equal(
            [3, 1],
            new[] { below, off }.Select(augment =>
                augment.GetNumberOfApplicationsBasedOnRestaurantState(ThreeOnTheMat)));
    }

    [Fact]
    public void Order_sizes_from_augments_follow_the_base_grouped_by_size_in_order_of_first_appearance()
    {
        using var bench = new RunBench();
        var three = Augment("Three", customer: new CustomerUpgradeDelta { servingPerOrderToken = 3 });
        var two = Augment("Two", customer: new CustomerUpgradeDelta { servingPerOrderToken = 2 });

        bench.Owning(three, two, Augment("None"), three);

        // The base sizes 1, 1, 2 stay in front. Both threes then come together because size 3 was
        // met first, although the two was handed over between them, and None adds no entry.
        Assert.Equal(
            [1, 1, 2, 3, 3, 2],
            new AugmentApplier(bench.Run).GetAllOptionsDishCountForOrder(bench.Values.baseCustomerOrderTokens, Empty));
    }

    [Fact]
    public void The_boss_fight_swaps_the_ordinary_customers_for_the_bosses_and_the_landlord_always_comes()
    {
        using var bench = new RunBench();
        // Must be read before StartBossFight, since the same run answers differently afterwards.
        var before = bench.Run.GetUnlockedCustomers(Empty);

        bench.Run.StartBossFight();
        var during = bench.Run.GetUnlockedCustomers(Empty);

        Assert.All(before, type => Assert.True(!type.isBoss || type.isLandlord));
        Assert.All(during, type => Assert.True(type.isBoss || type.isLandlord));
        // Assert.All also passes on an empty list, so these two checks are what proves that anyone
        // comes during the fight.
        Assert.Contains(during, type => type.isLandlord);
        Assert.Contains(during, type => type.isBoss);
    }

    [Fact]
    public void Serving_deltas_fold_over_the_copies_that_apply_to_the_serving()
    {
        using var bench = new RunBench();
        var (roll, bowl) = (Dish("Roll"), Dish("Bowl"));
        var rollOnly = Augment("RollOnly", beside: Serving(price: 5));
        // The recipe limit goes by the dish being served and not by the floor, so without a
        // condition each copy counts once for a roll on either floor.
        rollOnly.servingUpgrade!.isLimitedToSpecificRecipe = true;
        rollOnly.servingUpgrade.recipe = roll;
        var everywhere = Augment("Everywhere",
            beside: [Serving(price: 1, multiplier: 0.5f), new IngredientAmountUsageCondition()]);

        bench.Owning(rollOnly, rollOnly, everywhere);
        var applier = new AugmentApplier(bench.Run);
        var onRoll = applier.GetServingUpgradeDelta(new FoodServing(roll, []), ThreeOnTheMat);
        var onBowl = applier.GetServingUpgradeDelta(new FoodServing(bowl, []), ThreeOnTheMat);

        // For the roll, two RollOnly copies give 2 * 5 = 10 and Everywhere, counted three times,
        // adds 3 * 1 to the price and 3 * 0.5 to the multiplier. The bowl gets only the share of
        // Everywhere.
        Assert.Equal((13f, 1.5f), (onRoll.GetPriceDelta(), onRoll.GetMultiplierDelta()));
        Assert.Equal((3f, 1.5f), (onBowl.GetPriceDelta(), onBowl.GetMultiplierDelta()));
        // On the empty floor the condition of Everywhere yields zero applications, which leaves
        // the 10 from RollOnly.
        Assert.Equal(10, applier.GetServingUpgradeDelta(new FoodServing(roll, []), Empty).GetPriceDelta());
    }
}
