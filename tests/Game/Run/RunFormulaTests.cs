/*
 * Checks the formulas of a run against numbers worked out by hand: prices, rents, points and boss
 * time, customers, money, experience, intensity and the lists of recipes and augments. Each test
 * makes a RunBench, whose constructor lets it change first the designer values and then the new
 * run state, and only then loads both into bench.Run. The calls that follow act on that one run,
 * so their order matters: a rent paid, for example, changes the next rent, the prices and the pace
 * of customers.
 */
using static Kelmora.Tests.Run.RunBench;

namespace Kelmora.Tests.Run;

public sealed class RunFormulaTests
{
    /// <summary>
    /// An ordinary dish sells for its augments' price alone: 12 × (1 + 1 + 0.5) = 30, and nothing
    /// without an augment, whatever its ingredients cost. Poop adds those costs, so (3 + 4) × (1 +
    /// 1) = 14. In the last row the multiplier 2 - 3 = -1 is raised to 1, which leaves (7 + 2) × 1
    /// = 9.
    /// </summary>
    [Theory]
    [InlineData(false, 12, 0.5f, 0, 1, 0, 1, 30)]
    [InlineData(false, 7, 0.6f, 0, 0, 0, 0, 7)]
    [InlineData(false, 0, 0, 5, 3, 5, 3, 0)]
    [InlineData(true, 0, 0, 3, 1, 4, 1, 14)]
    [InlineData(true, 2, -3, 3, 1, 4, 1, 9)]
    public void A_serving_sells_for_its_price_times_its_multiplier_of_at_least_one(
        bool isPoop, float priceDelta, float multiplierDelta, int cost1, int factor1, int cost2, int factor2, int sells)
    {
        using var bench = new RunBench();
        var dish = Dish("Test", Ingredient("A", cost1, factor1), Ingredient("B", cost2, factor2));
        dish.isPoop = isPoop;
        // Rows with both deltas at zero run with no augment at all, so they show the bare price.
        if (priceDelta != 0 || multiplierDelta != 0)
            bench.Owning(Augment("Sauce", beside: Serving(priceDelta, multiplierDelta)));

        var serving = new FoodServing(dish, dish.GetIngredients());

        Assert.Equal(sells, bench.Run.GetFoodServingPrice(serving, new EmptySnapshot()));
    }

    /// <summary>
    /// The prices agree with 0.2 being applied to the growth of the rent over the first one. At 150
    /// the rent has grown by half, so 30 × (1 + 0.2 × 0.5) = 33, and at 250 it is 30 × (1 + 0.2 ×
    /// 1.5) = 39. Once the table runs out, rent and inflation both stand still, though the count of
    /// rents paid goes on.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 30)]
    [InlineData(1, 150, 33)]
    [InlineData(2, 250, 39)]
    [InlineData(3, 250, 39)]
    [InlineData(7, 250, 39)]
    public void Rent_is_taken_in_turn_and_inflates_prices_and_past_the_table_the_last_rent_stays(
        int rentsPaid, int rentDue, int priceOf30)
    {
        using var bench = new RunBench();
        for (var rent = 0; rent < rentsPaid; rent++)
            bench.Run.PayRent(bench.Run.GetRentNeeded());

        Assert.Equal(rentDue, bench.Run.GetRentNeeded());
        Assert.Equal(priceOf30, bench.Run.InflatePrice(30, 0.2f));
        Assert.Equal(rentsPaid, bench.Run.GetCountOfRentsPaid());
    }

    /// <summary>
    /// The points run from 10 to 100 with the share of the 120 seconds that is left: 30 seconds are
    /// a quarter, so 10 + 0.25 × 90 = 32.5, cut to 32. A day that has overrun, with -0.5 seconds
    /// left, still earns the lower bound.
    /// </summary>
    [Theory]
    [InlineData(30, 32)]
    [InlineData(0, 10)]
    [InlineData(-0.5f, 10)]
    [InlineData(120, 100)]
    public void A_day_ended_early_earns_more_points(float secondsLeft, int points)
    {
        using var bench = new RunBench();
        // The clock holds the time left, so incrementing the day time lowers it: 120 - 30 = 90
        // seconds passed leave 30.
        bench.Run.IncrementDayTime(120 - secondsLeft);
        bench.Run.EndDayEarly();

        bench.Run.IncreasePoints();

        Assert.Equal(points, bench.Run.GetPoints());
        Assert.Equal(0, bench.Run.DayTime);
    }

    /// <summary>
    /// The 180 seconds agree with the bench's values: 200 is half of 4 rents × 100 points, and 180
    /// is half of 3 days × 120 seconds.
    /// </summary>
    [Theory]
    [InlineData(200, 180)]
    [InlineData(0, 0)]
    public void Points_become_the_boss_fight_whose_timer_runs_from_full_to_empty(float points, float bossSeconds)
    {
        using var bench = new RunBench(start: run => run.progressState.points = points);
        // With no boss time yet the fraction is 0, so the missing total does not end in a division
        // by zero. The row without points relies on the same rule after the conversion.
        Assert.Equal(0, bench.Run.GetBossTime01());

        bench.Run.ConvertPointsToBossTime();

        // The conversion uses the points up and sets the day's clock to the boss time, so a fight
        // of 0 seconds is over at once.
        Assert.Equal((bossSeconds, bossSeconds, 0f), (bench.Run.BossTime, bench.Run.DayTime, bench.Run.GetPoints()));
        Assert.Equal(bossSeconds > 0 ? 1 : 0, bench.Run.GetBossTime01());
        Assert.True(bench.Run.IsDayOver() == (bossSeconds == 0));
        bench.Run.IncrementDayTime(bossSeconds / 4);
        Assert.Equal(bossSeconds > 0 ? 0.75f : 0, bench.Run.GetBossTime01());
        // This fraction is measured against a normal day and can pass 1: 135 seconds left of 180
        // are 0.75 of the fight but 1.125 of a day.
        Assert.Equal(bossSeconds * 0.75f / 120, bench.Run.GetDayTime01());
    }

    /// <summary>
    /// Both numbers move evenly over the 4 rents that bring the boss: the seconds from 6 to 2 and
    /// the chance from 0.5 to 1. One rent paid gives 6 - 4 / 4 = 5 and 0.5 + 0.5 / 4 = 0.625. A
    /// fifth rent changes nothing more.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0.5f)]
    [InlineData(1, 5, 0.625f)]
    [InlineData(2, 4, 0.75f)]
    [InlineData(4, 2, 1)]
    [InlineData(5, 2, 1)]
    public void Customers_come_faster_and_likelier_with_every_rent_until_the_boss_is_due(
        int rentsPaid, float secondsBetweenTicks, float chance)
    {
        // A single rent of 1 stays due however many are paid, so each turn of the loop can pay the
        // same amount.
        using var bench = new RunBench(values => values.rents = [1]);
        for (var rent = 0; rent < rentsPaid; rent++)
            bench.Run.PayRent(1);

        Assert.Equal(
            (secondsBetweenTicks, chance),
            (bench.Run.GetCustomerSpawnTickRate(), bench.Run.GetCustomerSpawnChance()));
        Assert.Equal(rentsPaid >= 4, bench.Run.IsBossDue());
    }

    [Fact]
    public void Dishes_add_to_money_and_revenue_and_keep_their_best_price_while_tips_add_to_money_alone()
    {
        using var bench = new RunBench(start: run => run.progressState.money = 0);
        var (roll, bowl) = (Dish("Roll"), Dish("Bowl", Ingredient("A", factor: 2)));
        bench.Owning(Augment("Sauce", beside: Serving(price: 6)));

        bench.Run.PayForFood(roll, 20);
        bench.Run.AddMoney(5);
        bench.Run.PayForFood(roll, 15);

        Assert.Equal((40f, 35f), (bench.Run.GetMoney(), bench.Run.GetRevenue()));
        Assert.Equal(20, bench.Run.GetMaxPaidForFood(roll));
        // The bowl was never sold, so its present price is given instead: 6 from the sauce × its
        // factor of 2. Asking does not record it, as the keys below hold the roll alone.
        Assert.Equal(12, bench.Run.GetMaxPaidForFood(bowl));
        Assert.Equal([roll], bench.Run.MaxPayForDish.Keys);
    }

    /// <summary>
    /// Having exactly the price is enough. Half a coin short leaves the money untouched, with no
    /// part payment and no rounding.
    /// </summary>
    [Theory]
    [InlineData(49.5f, 50, 49.5f)]
    [InlineData(50, 50, 0)]
    public void Paying_takes_the_whole_amount_or_nothing(float money, float price, float left)
    {
        using var bench = new RunBench(start: run => run.progressState.money = money);

        bench.Run.PayMoney(price);

        Assert.Equal(left, bench.Run.GetMoney());
    }

    [Fact]
    public void Paying_the_rent_records_it_and_asks_the_next_one()
    {
        using var bench = new RunBench(start: run => run.progressState.money = 120);

        bench.Run.PayRent(bench.Run.GetRentNeeded());

        Assert.Equal((20f, 100, 1, 150), (bench.Run.GetMoney(), bench.Run.GetLastRentPayment(),
            bench.Run.GetCountOfRentsPaid(), bench.Run.GetRentNeeded()));
        Assert.False(bench.Run.CanPayRent());
        // The list is the whole rent table, although only the first rent has been paid at this
        // point.
        Assert.Equal([100, 150, 250], bench.Run.GetAllPaidRentsForEndSequence());
    }

    /// <summary>
    /// A player who is short gets the full rent of 100 on top, not just the missing part: 30
    /// becomes 130, not 100.
    /// </summary>
    [Theory]
    [InlineData(30, 130)]
    [InlineData(120, 120)]
    public void The_landlord_lesson_adds_the_rent_only_to_a_player_who_cannot_pay_it(float money, float after)
    {
        using var bench = new RunBench(start: run => run.progressState.money = money);

        bench.Run.CheatMoneyForRent();

        Assert.Equal(after, bench.Run.GetMoney());
    }

    /// <summary>
    /// The hurdle is shown as a whole number but compared uncut: 20.5 is past the shown 20, yet not
    /// past 20.9, so no level is due.
    /// </summary>
    [Theory]
    [InlineData(20, 27, true, 7)]
    [InlineData(20, 15, false, 0)]
    [InlineData(20, 20, true, 0)]
    [InlineData(20.9f, 20.5f, false, 0)]
    public void A_level_up_takes_one_hurdle_and_never_leaves_less_than_nothing(
        float hurdle, float xp, bool isDue, float xpAfter)
    {
        using var bench = new RunBench(start: run => run.experienceState.Xp = xp);
        var experience = new ExperienceContainer(new ExperienceConfig { baseLevelHurdle = hurdle }, bench.Run,
            bench.Run.InitialState.experienceState);

        Assert.Equal((int)hurdle, experience.GetHurdle());
        Assert.Equal(isDue, experience.ShouldLevelUp());
        Assert.Equal(xp / hurdle, experience.GetExperienceNormalized());
        // LevelUp does not ask whether a level is due. With 15 of 20 the level still rises to 1,
        // and the experience stops at 0 instead of going to -5.
        experience.LevelUp();
        Assert.Equal((xpAfter, 1), (experience.GetXp(), experience.GetLevel()));
    }

    [Fact]
    public void Experience_comes_from_rolls_meals_plates_and_poop_unscaled()
    {
        using var bench = new RunBench();
        bench.Experience.dishCreatedBaseExperience = 2;
        bench.Experience.customerAteDishBaseExperience = 3;
        bench.Experience.emptyDishCollectedBaseExperience = 0.5f;
        bench.Experience.poopCollectedBaseExperience = 7;
        // The bench had loaded its run before these values were set, so the run is loaded again,
        // with a fresh state, to start from them.
        bench.Run.LoadRunState(new RunState(bench.Values), bench.Values, bench.Experience);
        var experience = bench.Run.Exp;

        Assert.Equal((0f, 0, 0f), (experience.GetXp(), experience.GetLevel(), experience.GetExperienceNormalized()));
        // Each gain is a count times its base: 3 × 2, 2 × 3, 3 × 0.5 and a single 7. Together they
        // make 20.5, to which the next call adds 20.
        Assert.Equal(
            [6f, 6f, 1.5f, 7f],
            [experience.IncreaseXpForDishCreated(3), experience.IncreaseXpForCustomerPaid(2),
                experience.IncreaseXpForDishCollected(3), experience.IncreaseXpForPoopCollected()]);
        experience.IncreaseXp(20);
        Assert.Equal(40.5f, experience.GetXp());
        // InitialState is not a frozen copy: its experience state follows what the run earns.
        Assert.Equal(40.5f, bench.Run.InitialState.experienceState.Xp);
    }

    [Fact]
    public void A_run_keeps_its_clock_and_starts_at_intensity_one_whatever_the_range()
    {
        using var bench = new RunBench(values => values.gameIntensity = new MinMax(2, 4),
            start: run => run.dayTime = 37.5f);

        // The loaded intensity of 1 lies below the range of 2 to 4. Only starting the boss fight
        // or resetting its intensity moves it to an end of that range.
        Assert.Equal((37.5f, 1f), (bench.Run.DayTime, bench.Run.CurrentIntensity));
        bench.Run.StartBossFight();
        // Intensity divides a total time, 10 / 4 = 2.5, and multiplies a step of time, 1.5 × 2 = 3
        // below, so both make things go faster. Resetting it does not end the fight; the boss
        // stays active.
        Assert.Equal((4f, 1f, 2.5f), (bench.Run.CurrentIntensity, bench.Run.CurrentIntensityFraction,
            bench.Run.GetIntensityAdjustedTotalTime(10)));
        bench.Run.ResetBossIntensity();
        Assert.Equal((2f, 0f, 3f), (bench.Run.CurrentIntensity, bench.Run.CurrentIntensityFraction,
            bench.Run.GetIntensityAdjustedDeltaTime(1.5f)));
        Assert.True(bench.Run.IsBossActive());
        bench.Run.StartNormalDay();
        Assert.Equal(120, bench.Run.DayTime);
    }

    [Fact]
    public void Recipes_are_listed_once_in_order_of_unlocking_and_five_fill_the_menu()
    {
        using var bench = new RunBench();
        var rice = Ingredient("Rice");
        var dishes = Enumerable.Range(0, 5).Select(i => Dish($"Dish{i}", rice, Ingredient($"Extra{i}"))).ToArray();
        var unlocking = dishes.Select(dish => Augment($"Recipe{dish.Name}", unlocks: dish)).ToArray();

        // The second dish is unlocked twice and out of turn, so the list has to drop the repeat
        // and follow the order of the augments, not that of the dishes.
        bench.Owning(unlocking[1], Augment("Again", unlocks: dishes[1]), unlocking[0], unlocking[2], unlocking[3]);
        Assert.Equal([dishes[1], dishes[0], dishes[2], dishes[3]], bench.Run.GetRecipes());
        Assert.False(bench.Run.AreRecipesMaxed());
        // Ingredients are not merged across recipes: 4 dishes × 2 give 8 entries, with the shared
        // rice among them four times.
        Assert.Equal(8, bench.Run.GetAvailableIngredients().Count);
        Assert.Equal(4, bench.Run.GetAvailableIngredients().Count(ingredient => ingredient == rice));

        bench.Owning(unlocking[4]);
        Assert.True(bench.Run.AreRecipesMaxed());
        Assert.Equal(dishes[4], bench.Run.GetRecipeByIndex(4));
        Assert.Null(bench.Run.GetRecipeByIndex(5));
        // Recipe augments are counted with the repeat, so five recipes stand against six augments.
        // An index past the last recipe gives null instead of throwing.
        Assert.Equal(6, bench.Run.GetRecipeAugments().Length);
    }

    [Fact]
    public void A_second_copy_is_a_second_entry_and_counts_the_copies_before_it()
    {
        using var bench = new RunBench();
        var fast = Augment("Fast");

        bench.Owning(fast, Augment("Other"), fast);

        Assert.Equal(3, bench.Run.Augments.Count);
        Assert.Same(bench.Run.Augments[0], bench.Run.Augments[2]);
        // Both entries are the same object, so it carries one Number, the count of copies before
        // the latest. The build keeps repeats as well: three entries, two of them distinct.
        Assert.Equal((2, 1), (bench.Run.GetCountOfAugment(fast), fast.Number));
        var build = bench.Run.GetAugmentsInBuild()[AugmentGroup.Restaurant];
        Assert.Equal((3, 2), (build.Augments.Count, build.DistinctCount));
        Assert.Equal(0, bench.Run.GetMaxAugmentsForGroup(AugmentGroup.Pink));
    }
}
