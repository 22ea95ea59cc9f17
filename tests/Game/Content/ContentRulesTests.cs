/*
 * Applies rules that follow from the game's formulas to the shipped content, many of them by
 * calculating with a real RunData instead of reading the numbers alone. The constructor launches a
 * game and steps it once, the static properties then query the loaded content, and Dispose closes
 * the game. RunOwning builds a run with chosen augments on top of the starting ones, and Floors
 * supplies restaurant states on which conditional upgrades can apply. Prices, card texts,
 * durations and the augment pool are compared with what such runs return.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kelmora.Design;
using Kelmora.Runtime.Game.Play.JuiceStation;
using Kelmora.Tests.Run;

namespace Kelmora.Tests.Content;

/// <summary>The design's content rules that follow from the formulas, applied to everything the game ships.</summary>
public sealed class ContentRulesTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own launched game. The
    /// properties below depend on it and hold nothing themselves: they query Resources at each use.
    /// </summary>
    private readonly TestGame _game = TestGame.Launch().Then(game => game.Step());

    private static BaseValues Values => Resources.Require<BaseValues>("Balance/BaseValues");

    private static Augment[] Augments => Resources.LoadAll<Augment>("Augments");

    private static Ingredient[] Ingredients => Resources.LoadAll<Ingredient>("Ingredients");

    /// <summary>
    /// A dish counts as a recipe here only if some augment unlocks it. One that loses its augment
    /// vanishes from the checks on recipes, and only the minimum count in the catalogue test can
    /// reveal that.
    /// </summary>
    private static RecipeDish[] Recipes =>
        [.. Resources.LoadAll<RecipeDish>("Dishes").Where(dish => Unlocking(dish).Any())];

    private static CustomerConfig[] Customers => Resources.LoadAll<CustomerConfig>("Customers");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The limits written with &gt;= leave room for more content, while the numbers of bosses,
    /// landlords and boss looks are exact and must be changed here together with the content.
    /// </summary>
    [Fact]
    public void The_catalogue_holds_what_the_design_asks_for()
    {
        var starting = Resources.LoadAll<CustomerConfig>("Customers/Starting_Customers");

        Assert.True(Ingredients.Length >= 9, "eight ingredients and the bill");
        Assert.True(Recipes.Length >= 14);
        Assert.All(Recipes, dish => Assert.InRange(dish.ingredients.Length, 2, 7));
        Assert.All(new[] { "Poop", "Money", "StrawberryJuice" }, id =>
            Resources.Require<ScriptableRecipe>($"Dishes/{id}"));
        Assert.True(Augments.Length >= 60);
        // The distinct groups of the augments must equal the full enum, so a group without a
        // single augment fails.
        Assert.Equal(Enum.GetValues<AugmentGroup>(),
            Augments.Select(augment => augment.augmentGroup).Distinct().Order());
        Assert.True(Customers.Count(type => !type.isBoss && !type.isLandlord) >= 6);
        Assert.Equal((3, 1), (Customers.Count(type => type.isBoss), Customers.Count(type => type.isLandlord)));
        Assert.Equal(3, Resources.LoadAll<BossLook>(BossLook.Folder).Length);
        // The types are sorted by name, so the expected list must stay alphabetical. It fails if a
        // kind of order goes unused or if a new one appears.
        Assert.Equal(
            [typeof(LimitedDishesOrderComponent), typeof(SpecificOrderComponent), typeof(StandardOrderComponent)],
            Customers.SelectMany(type => type.Object.All<IOrderComponent>()).Select(order => order.GetType())
                .Distinct().OrderBy(type => type.Name));
        // RunOwning without arguments leaves just the starting augments, which must yield exactly
        // one recipe.
        Assert.Equal("RiceOnigiri", Assert.Single(RunOwning().GetRecipes()).GetId());
        // At least one type must lie outside the starting folder, to be brought in later by an
        // augment.
        Assert.True(starting.Length < Customers.Length);
    }

    [Fact]
    public void Every_recipe_sells_through_its_own_augment_and_no_two_are_laid_alike()
    {
        foreach (var dish in Recipes.Append<ScriptableRecipe>(Resources.Require<JuiceDish>("Dishes/StrawberryJuice")))
        {
            // Each augment that unlocks the dish is tried alone on a fresh run, so each must bring
            // a price by itself and cannot lean on another.
            foreach (var augment in Unlocking(dish))
            {
                Assert.True(
                    dish.GetSellingPriceWithEmptyRestaurantSnapshot(RunOwning(augment)) > 0,
                    $"{augment.Name} gives {dish.Name} no price");
            }
        }
        // Asks whether the second dish's ingredients would complete the first. Two recipes that
        // matched would leave the mat unable to tell which dish was laid.
        foreach (var (first, second) in Pairs(Recipes))
            Assert.False(
                first.IngredientsAreReady(second.ingredients), $"{first.Name} and {second.Name} are laid alike");
        foreach (var (first, second) in Pairs(Ingredients))
            Assert.NotEqual(first.GetNameAsValue(), second.GetNameAsValue());
    }

    /// <summary>
    /// A recipe that can be laid from another's ingredients with more of them, or dearer ones, sells for more at the
    /// start of a run, and every recipe to unlock beats the first. Rice costs what the cooker charges for a grain.
    /// </summary>
    [Fact]
    public void A_recipe_with_more_or_dearer_ingredients_sells_for_more_and_every_new_one_beats_the_first()
    {
        // The cooker's product is costed from the cooker's own numbers further down, not from the
        // cost field of the ingredient.
        var cooker = Resources.Require<FloorBalance>(FloorBalance.ResourcePath).riceCooker;
        var first = (RecipeDish)Assert.Single(RunOwning().GetRecipes());
        // Each dish is priced in a run that owns its unlocking augments. Starting augments are
        // filtered out because the run has them already, and a second copy would raise the price.
        var price = Recipes.ToDictionary(dish => dish, dish =>
            dish.GetSellingPriceWithEmptyRestaurantSnapshot(
                RunOwning([.. Unlocking(dish).Where(augment => !Values.startAugments.Contains(augment))])));
        // The cast keeps the fraction: 180 for 16 grains makes 11.25 a grain, not 11. Sorting the
        // costs from dearest to cheapest lets Outweighs match them by position.
        var costs = Recipes.ToDictionary(dish => dish, dish => dish.ingredients
            .Select(food => food == cooker.product ? (float)cooker.productionCost / cooker.productionRate : food.cost)
            .OrderDescending().ToArray());

        foreach (var dish in Recipes.Where(dish => dish != first))
            Assert.True(price[dish] > price[first], $"{dish.Name} sells for {price[dish]}, {first.Name} for {price[first]}");
        // Pairs yields each couple in one order only, and Outweighs works in one direction, so the
        // reversed couple is added.
        foreach (var (richer, plainer) in Pairs(Recipes).SelectMany(pair => new[] { pair, (pair.Item2, pair.Item1) }))
        {
            // Costs of 60, 30 and 12 outweigh 50 and 30, so the first dish must sell for more.
            // Costs of 60 and 10 against 50 and 30 outweigh in neither direction, and such a
            // couple is not compared.
            if (Outweighs(costs[richer], costs[plainer]))
                Assert.True(
                    price[richer] > price[plainer],
                    $"{richer.Name} sells for {price[richer]}, no more than {plainer.Name} at {price[plainer]}");
        }

        // Dearest first: at least as many ingredients, each at least as dear as its match, and not the same.
        static bool Outweighs(float[] richer, float[] plainer) =>
            richer.Length >= plainer.Length
            && plainer.Select((cost, i) => richer[i] >= cost).All(holds => holds)
            && !richer.SequenceEqual(plainer);
    }

    /// <summary>
    /// A recipe's card shows its price and its multiplier, so that a player can tell what the dish will sell for: the
    /// price alone would make a cheap two-ingredient dish look the dearest.
    /// </summary>
    [Fact]
    public void A_recipe_card_shows_the_price_and_multiplier_that_the_dish_sells_for_at_first()
    {
        var juice = Resources.Require<JuiceDish>("Dishes/StrawberryJuice");
        foreach (var dish in Recipes.Append<ScriptableRecipe>(juice))
        {
            // Starting augments are skipped because RunOwning(augment) would add a second copy to
            // the one the run already has, and the price would no longer match a card for the
            // first copy.
            foreach (var augment in Unlocking(dish).Where(augment => !Values.startAugments.Contains(augment)))
            {
                // Zero copies owned gives the text for a first pick. The markup tags are removed
                // because they could stand between the words and numbers that the pattern looks
                // for, or hold digits themselves.
                var card = Regex.Replace(augment.GetDescription(0), "<[^>]*>", "");
                // Captures the price, with its thousands separators, and the multiplier after it.
                // A card reading "价格 1,200金，倍率 +3" gives 1200 and 3, so the dish must sell for
                // 3600. The words are Chinese, so the game must start in that language, and a
                // reworded card needs a new pattern.
                var shown = Regex.Match(card, @"价格 ([\d,]+)金\D*?(?:×|倍率) \+?(\d+)");
                Assert.True(shown.Success, $"{augment.Name} shows no price and multiplier: {card}");
                var sells = int.Parse(shown.Groups[1].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
                    * int.Parse(shown.Groups[2].Value, CultureInfo.InvariantCulture);
                // The expected price comes from the run's own calculation, so card and formula
                // cannot drift apart unnoticed.
                Assert.Equal(dish.GetSellingPriceWithEmptyRestaurantSnapshot(RunOwning(augment)), sells);
            }
        }
    }

    [Fact]
    public void Cards_show_their_numbers_truly()
    {
        foreach (var augment in Augments)
        {
            // AllInChildren also reaches the deltas on child objects, which the check of the
            // card's variables below might not cover.
            foreach (var delta in augment.Object.AllInChildren<FlatServingUpgradeDelta>())
                Assert.True(
                    float.IsInteger(delta.multiplierDelta), $"{augment.Name}: a multiplier of {delta.multiplierDelta}");
            foreach (var variable in augment.Object.All<StringVariable>())
            {
                // Nominal returns null for variables that it does not know, whose text is not
                // checked. A new kind of variable must be added there to be covered.
                if (Nominal(variable) is not { } step)
                    continue;
                // A step of 12.5 could not be shown exactly as a whole percentage, and zero or a
                // negative step would mean a card that shows no gain.
                Assert.True(step > 0 && decimal.IsInteger(step), $"{augment.Name} shows a step of {step}");
                // The count stands for copies already owned when the card is offered, so it stops
                // one short of the maximum, where no further copy can be taken.
                for (var owned = 0; owned < augment.maxAmount; owned++)
                {
                    var shown = Regex.Matches(Regex.Replace(variable.GetVariableText(owned), "<[^>]*>", ""), @"-?\d+")
                        .Select(number => decimal.Parse(number.Value, CultureInfo.InvariantCulture));
                    // A first copy shows one number, a later one the total before and after it.
                    // With a step of 15 and two copies owned, the text must hold 30 and then 45,
                    // and no other number.
                    Assert.Equal(owned == 0 ? [step] : [owned * step, (owned + 1) * step], shown);
                }
            }
        }
    }

    /// <summary>
    /// Pairs each ratio with the run method that turns it into a speed or a time, so the real
    /// formula is tested and not a sum of ratios. Cooking adds the base time because
    /// GetRiceCookerTime is used here as a change to it.
    /// </summary>
    [Fact]
    public void No_time_or_speed_reaches_zero_with_every_augment_that_cuts_it_at_its_maximum()
    {
        var cooker = Resources.Require<FloorBalance>(FloorBalance.ResourcePath).riceCooker;
        (string Name, Func<Augment, float> Ratio, Func<RunData, IRestaurantSnapshot, float> Value)[] stats =
        [
            ("belt speed", a => a.GetRestaurantUpgrade().conveyorSpeedDeltaRatio,
                (run, floor) => run.GetConveyorSpeed(floor)),
            ("roll", a => a.GetRestaurantUpgrade().sushiMatRollSpeedDeltaRatio,
                (run, floor) => run.GetSushiMatRollTime(floor)),
            ("refill", a => a.GetRestaurantUpgrade().containerRefillDeltaRatio,
                (run, floor) => run.GetContainerRefillTime(floor)),
            ("cooking", a => a.GetRestaurantUpgrade().riceCookerSpeedDeltaRatio,
                (run, floor) => cooker.productionTime + run.GetRiceCookerTime(cooker.productionTime, floor)),
            ("blending", a => a.GetRestaurantUpgrade().frogMixerSpeedRatioDelta,
                (run, floor) => run.GetFrogMixerTime(FrogMixerBlendingState.BaseTime, floor)),
            ("patience", a => a.GetCustomerDelta().customerPatienceRatioDelta,
                (run, floor) => run.GetCustomerWaitTime(floor)),
        ];

        foreach (var (name, ratio, value) in stats)
        {
            // Takes just the augments that lower this value, repeated to their maximum, so that no
            // raising card hides a result of zero or less.
            var run = RunOwning([.. Augments.Where(augment => ratio(augment) < 0)
                .SelectMany(augment => Enumerable.Repeat(augment, augment.maxAmount))]);
            // Some upgrades depend on the state of the restaurant, so the same run is measured on
            // each of the sample floors.
            foreach (var floor in Floors())
                Assert.True(value(run, floor) > 0, $"the {name} comes to {value(run, floor)}");
        }
    }

    [Fact]
    public void Customer_types_are_told_apart_and_come_only_when_the_run_can_serve_them()
    {
        var starting = Resources.LoadAll<CustomerConfig>("Customers/Starting_Customers");
        // A lookup gives an empty sequence for a type that no augment unlocks, so unlockedBy[type]
        // can be read for starting types too.
        var unlockedBy = Augments.Where(augment => augment.GetCustomerDelta().toUnlockCustomer is not null)
            .ToLookup(augment => augment.GetCustomerDelta().toUnlockCustomer!);
        // The dishes that a customer may ask for from the first day: those of the starting
        // augments, and the two that need no recipe augment.
        ScriptableRecipe[] always = [.. RunOwning().GetRecipes().Cast<ScriptableRecipe>(),
            Resources.Require<ScriptableRecipe>("Dishes/Poop"), Resources.Require<ScriptableRecipe>("Dishes/Money")];

        // Names are compared in both directions because each couple comes only once, and either
        // name may be the one contained in the other.
        foreach (var (first, second) in Pairs(Customers))
            Assert.False(
                first.Name.Contains(second.Name) || second.Name.Contains(first.Name), $"{first.Name}, {second.Name}");
        Assert.All(Customers.Where(type => type.isBoss || type.isLandlord), type => Assert.Contains(type, starting));
        foreach (var type in Customers)
        {
            // Gathers the dishes that a type insists on from both kinds of order that name them. A
            // type with neither has an empty list and passes the checks on dishes.
            var fixedDishes = type.Object.All<LimitedDishesOrderComponent>().SelectMany(order => order.included)
                .Concat(type.Object.All<SpecificOrderComponent>().SelectMany(order => order.dishes)).ToArray();
            Assert.True(starting.Contains(type) || unlockedBy[type].Any(), $"nothing brings {type.Name}");
            // A starting type can arrive before any augment is picked, so it may ask only for
            // dishes that are always to be had.
            if (starting.Contains(type))
                Assert.All(fixedDishes, dish => Assert.Contains(dish, always));
            foreach (var augment in unlockedBy[type])
            {
                Assert.Empty(augment.Object.AllInChildren<IAugmentUsageCondition>());
                // When this augment is taken, its limits guarantee that some recipes are already
                // unlocked, and it may unlock more itself. A fixed dish outside these and the
                // permanent ones could be ordered but not made.
                var assured = augment.Object.All<RecipeUnlockedLimit>().Select(limit => limit.needsToBeUnlocked)
                    .Concat(Unlocking(augment)).Concat(always);
                Assert.All(fixedDishes, dish => Assert.Contains(dish, assured));
            }
        }
    }

    /// <summary>
    /// Orders start at one dish, so at least one augment must be able to enlarge them. With two
    /// rents needed for the boss, the list must hold at least four.
    /// </summary>
    [Fact]
    public void A_run_starts_with_one_dish_orders_and_a_rent_for_every_payment_and_the_one_after()
    {
        Assert.All(Values.baseCustomerOrderTokens, size => Assert.Equal(1, size));
        Assert.Contains(Augments, augment => augment.GetCustomerDelta().servingPerOrderToken > 1);
        Assert.True(Values.rents.Length >= Values.rentsNeededForBoss + 2);
        Assert.Equal(Enum.GetValues<AugmentGroup>(),
            Values.augmentMaximums.Select(entry => entry.group).Distinct().Order());
    }

    /// <summary>
    /// Plays thirty random level-ups with a fixed seed, so a failure can be repeated. Four seeds
    /// sample different orders of picking, but they do not prove that each possible order lasts.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_pool_does_not_run_dry_before_level_thirty(int seed)
    {
        var run = RunOwning();
        var luck = new Random(seed);

        for (var level = 1; level <= 30; level++)
        {
            // The pool is asked for again at each level because the last pick may have used up a
            // card or group or opened new ones. The check comes before the draw, since indexing an
            // empty pool would throw with a less helpful message.
            var pool = run.GetAllPossibleAugments();
            Assert.True(pool.Count > 0, $"the pool is empty at level {level}");
            run.AddAugment(pool[luck.Next(pool.Count)]);
        }
    }

    /// <summary>
    /// An empty string is taken as the sign of a missing entry, so ingredient names, dish names and
    /// both texts of each boss must come back with content.
    /// </summary>
    [Fact]
    public void Every_text_that_content_names_is_in_the_tables()
    {
        var texts = LocalizationManager.Ins;
        Assert.All(Ingredients, ingredient => Assert.NotEqual("", ingredient.GetName()));
        Assert.All(Resources.LoadAll<ScriptableRecipe>("Dishes"), dish => Assert.NotEqual("", dish.GetDishName()));
        Assert.All(Resources.LoadAll<BossLook>(BossLook.Folder), boss =>
            Assert.DoesNotContain(
                "", new[] { texts.GetLocalizedText(boss.nameKey), texts.GetLocalizedText(boss.entranceKey) }));
    }

    /// <summary>
    /// Finds the augments whose recipe delta contains the dish. It scans all augments at each call,
    /// and the overload below goes the other way, from an augment to its dishes.
    /// </summary>
    private static IEnumerable<Augment> Unlocking(ScriptableRecipe dish) =>
        Augments.Where(augment => augment.GetRecipeDelta().GetRecipeDelta().Contains(dish));

    private static IEnumerable<ScriptableRecipe> Unlocking(Augment augment) =>
        augment.GetRecipeDelta().GetRecipeDelta().Cast<ScriptableRecipe>();

    /// <summary>
    /// Yields each couple once, in array order and without pairing an element with itself: three
    /// elements a, b and c give (a, b), (a, c) and (b, c). A check that depends on direction must
    /// also look at the reverse.
    /// </summary>
    private static IEnumerable<(T, T)> Pairs<T>(T[] all) =>
        all.SelectMany((first, i) => all.Skip(i + 1).Select(second => (first, second)));

    /// <summary>Floors on which conditions count as much as they can.</summary>
    private static IEnumerable<IRestaurantSnapshot> Floors()
    {
        // One array repeats a single ingredient in each slot and the other cycles through them by
        // remainder, so conditions on sameness and on variety can each be met.
        var full = Enumerable.Repeat(Ingredients[0], Mat.SlotCount).ToArray<IIngredient>();
        var mixed = Enumerable.Range(0, Mat.SlotCount)
            .Select(i => (IIngredient)Ingredients[i % Ingredients.Length]).ToArray();
        // Four servings of every recipe, so that conditions on the number or kind of dishes have
        // plenty to count.
        var crowd = Recipes
            .SelectMany(dish => Enumerable.Repeat(new FoodServing(dish, dish.GetIngredients()), 4))
            .ToArray();
        // The empty floor gives the value without such conditions. The last one has a partly
        // filled mat and no dishes, and its slice needs a mat of at least six slots.
        return
        [
            new EmptySnapshot(),
            new Floor(full, crowd, true),
            new Floor(mixed, crowd, false),
            new Floor(mixed[..6], [], true),
        ];
    }

    /// <summary>
    /// The run state must be loaded before augments are added, because it sets up the base values
    /// and the starting augments. The arguments come on top of those, and one passed several times
    /// is added as that many copies.
    /// </summary>
    private static RunData RunOwning(params Augment[] augments)
    {
        var run = new RunData();
        run.LoadRunState(new RunState(Values), Values, new ExperienceConfig());
        foreach (var augment in augments)
            run.AddAugment(augment);
        return run;
    }

    /// <summary>What one copy adds to the number on a card, worked out in decimals from the designer's value.</summary>
    private static decimal? Nominal(StringVariable variable)
    {
        var (customer, kitchen) = (variable.Augment.GetCustomerDelta(), variable.Augment.GetRestaurantUpgrade());
        // The list pattern matches exactly one serving delta. With none or several, a default
        // delta stands in, so that the arms below can still read a price and a multiplier.
        var serving = variable.Augment.GetServingDelta() is [var upgrade]
            ? upgrade.GetDelta()
            : new DefaultServingUpgradeDelta();
        // Arms are tried from the top, so the one for prices must stay above the general serving
        // arm. A ratio stored as 0.15f passes through its shortest text and becomes exactly 0.15,
        // hence a step of 15, where binary arithmetic could miss by a trace. Restaurant ratios
        // lose their sign because their cards show a cut as a positive number, while patience and
        // tip keep theirs.
        return variable switch
        {
            PatienceStringVariable => 100 * Exact(customer.customerPatienceRatioDelta),
            TipStringVariable => 100 * Exact(customer.customerTipRatioDelta),
            RestaurantStringVariable { upgradeType: var type } => 100 * Math.Abs(Exact(type switch
            {
                RestaurantUpgradeTypes.ConveyorSpeed => kitchen.conveyorSpeedDeltaRatio,
                RestaurantUpgradeTypes.SushiMatRollSpeed => kitchen.sushiMatRollSpeedDeltaRatio,
                RestaurantUpgradeTypes.RiceCookerSpeed => kitchen.riceCookerSpeedDeltaRatio,
                RestaurantUpgradeTypes.ContainerRefill => kitchen.containerRefillDeltaRatio,
                RestaurantUpgradeTypes.ExtraProductionChance => kitchen.extraProductionChance,
                RestaurantUpgradeTypes.RiceCookerProduction => kitchen.riceCookerProductionRatio,
                RestaurantUpgradeTypes.ContainerExtraOrder => kitchen.containerExtraOrderRatio,
                RestaurantUpgradeTypes.DrinkGoesOnBeltChance => kitchen.servingGoesOnBeltChance,
                _ => kitchen.frogMixerSpeedRatioDelta,
            })),
            ServingUpgradeStringVariable { priceOrMultiplier: PriceOrMultiplier.Price } =>
                Exact(serving.GetPriceDelta()),
            ServingUpgradeStringVariable => Exact(serving.GetMultiplierDelta()),
            _ => null,
        };
    }

    /// <summary>The decimal that the designer wrote.</summary>
    private static decimal Exact(float value) =>
        decimal.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
