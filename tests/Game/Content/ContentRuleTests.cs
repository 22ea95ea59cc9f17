/*
 * Checks the shipped augments, dishes, ingredients and customer types against what the game's
 * calculations and name lookups need. Each test opens its own game at the main menu, reads the
 * loaded content through AugmentLoader or Resources, and closes the game at the end. The tests
 * read the content without changing it, so a failure points to a number or reference in the
 * content or to a changed formula. Where many cards are checked, the messages name the card at
 * fault.
 */
using Kelmora.Runtime.Game.Play.Customer.Configuration;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Run.Augments.CustomerAugments;
using Kelmora.Runtime.Game.Run.Augments.Limits;
using Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Kelmora.Runtime.Game.Run.Stats;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Tests.Content;

/// <summary>What the game's formulas ask of the designer's numbers and references.</summary>
public sealed class ContentRuleTests
{
    /// <summary>A good run ends about here, and every level-up until then should have cards to offer.</summary>
    private const int LastLevel = 30;

    /// <summary>
    /// Asks the loader again on each use, so it belongs after the game has been opened in a test.
    /// </summary>
    private static Augment[] Augments => [.. AugmentLoader.GetAllAugments().Cast<Augment>()];

    /// <summary>
    /// A card casts its percentage to int, which drops the fraction. A product of 14.999999 would
    /// show as 14 although it rounds to 15, and such a difference is recorded as a fault.
    /// </summary>
    [Fact]
    public void Every_percentage_survives_the_cut_at_every_number_of_copies()
    {
        using var game = TestGame.AtTheMainMenu();
        List<string> faults = [];

        foreach (var augment in Augments)
        {
            // Rounding error depends on the number of copies, so a ratio that is exact for one
            // copy may fall just below a whole number for three. Each count up to the maximum is
            // therefore tried.
            for (var copies = 1; copies <= augment.maxAmount; copies++)
            {
                var restaurant = augment.GetRestaurantUpgrade().Times(copies);
                var customer = augment.GetCustomerDelta().Times(copies);
                float[] ratios =
                [
                    restaurant.conveyorSpeedDeltaRatio, restaurant.sushiMatRollSpeedDeltaRatio,
                    restaurant.riceCookerSpeedDeltaRatio, restaurant.containerRefillDeltaRatio,
                    restaurant.extraProductionChance, restaurant.riceCookerProductionRatio,
                    restaurant.containerExtraOrderRatio, restaurant.servingGoesOnBeltChance,
                    restaurant.frogMixerSpeedRatioDelta, customer.customerPatienceRatioDelta,
                    customer.customerTipRatioDelta,
                ];
                // As a card works it out: float, times a hundred, fractions cut off.
                if (ratios.Select(ratio => MathF.Abs(ratio) * 100).Any(shown => (int)shown != MathF.Round(shown)))
                    faults.Add($"{augment.Name} at {copies}");
            }
            // Multipliers are not percentages, so they are tested without the factor of a hundred
            // and for one copy: whole numbers stay whole when copies are added.
            foreach (var upgrade in augment.GetServingDelta())
            {
                var multiplier = upgrade.GetDelta().GetMultiplierDelta();
                if (multiplier != Math.Round(multiplier))
                    faults.Add($"{augment.Name}: a multiplier of {multiplier}");
            }
        }

        // Faults are collected first so that one run of the test names every card that needs a new
        // number.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Takes the worst case for each duration: all cards that shorten it, each at its maximum
    /// number of copies.
    /// </summary>
    [Fact]
    public void No_time_runs_out_with_every_shortening_card_at_its_maximum()
    {
        using var game = TestGame.AtTheMainMenu();
        Func<RestaurantUpgrade, float>[] kitchen =
        [
            upgrade => upgrade.sushiMatRollSpeedDeltaRatio, upgrade => upgrade.riceCookerSpeedDeltaRatio,
            upgrade => upgrade.containerRefillDeltaRatio, upgrade => upgrade.frogMixerSpeedRatioDelta,
        ];
        Func<CustomerUpgradeDelta, float> patience = delta => delta.customerPatienceRatioDelta;

        // MathF.Min(0, ...) drops the cards that lengthen a time, since a player need not own them
        // to balance the cuts. Patience is appended separately because it is read from the
        // customer delta and not from the restaurant upgrade.
        var shortest = kitchen
            .Select(field => Augments.Sum(augment => MathF.Min(0, field(augment.GetRestaurantUpgrade().Times(augment.maxAmount)))))
            .Append(Augments.Sum(augment => MathF.Min(0, patience(augment.GetCustomerDelta().Times(augment.maxAmount)))));

        // The sum is a share of the base time. Cuts of -0.9 leave a tenth of it, while -1 would
        // leave nothing and fail.
        Assert.All(shortest, shortening => Assert.True(1 + shortening > 0, $"{shortening}"));
    }

    /// <summary>
    /// Works out the fewest picks that can exhaust the unrestricted cards. If a group allows two
    /// different cards and its cards take 1, 3 and 5 copies, the stingiest choice gives 1 + 3 = 4
    /// picks.
    /// </summary>
    [Fact]
    public void Every_group_has_a_maximum_and_the_cards_last_however_stingily_they_are_picked()
    {
        using var game = TestGame.AtTheMainMenu();
        var maximums = Resources.Require<BaseValues>("Balance/BaseValues").augmentMaximums;

        // Only the cards that no limit can shut out, each group filled with those that take the fewest copies.
        var picks = Augments.Where(augment => augment.Object.All<AugmentLimitComponent>().Length == 0)
            .GroupBy(augment => augment.augmentGroup).Sum(group => group
            .Select(augment => augment.maxAmount).Order().Take(AugmentPerTypeMaximum.Find(maximums, group.Key)).Sum());

        // Find must give each member of the enum a maximum above zero, so a new group needs its
        // own entry in the base values.
        Assert.All(Enum.GetValues<AugmentGroup>(), group => Assert.True(AugmentPerTypeMaximum.Find(maximums, group) > 0));
        Assert.True(picks > LastLevel, $"{picks} picks");
    }

    [Fact]
    public void Dishes_and_ingredients_can_be_told_apart_and_each_recipe_has_its_price()
    {
        using var game = TestGame.AtTheMainMenu();
        var ingredients = Resources.LoadAll<Ingredient>("Ingredients");
        var recipes = Resources.LoadAll<RecipeDish>("Dishes").Where(dish => dish.unlockable).ToArray();

        // DistinctBy keeps one entry for each key, so the counts agree only if no two ingredients
        // share a value and no two recipes share a key.
        Assert.Equal(ingredients.Length, ingredients.DistinctBy(ingredient => ingredient.GetNameAsValue()).Count());
        Assert.Equal(recipes.Length, recipes.DistinctBy(Recipe).Count());
        Assert.All(recipes, dish =>
        {
            // Assert.Single demands exactly one augment for each dish, and Single below throws
            // unless that augment has exactly one serving delta.
            var unlock = Assert.Single(Augments, augment => augment.recipeToUnlock == dish);
            Assert.True(unlock.GetServingDelta().Single().GetDelta().GetPriceDelta() > 0, dish.Name);
            Assert.InRange(dish.ingredients.Length, 2, 7);
        });

        // Sorting the names makes the order of laying irrelevant, while repeats still count: two
        // portions of rice give a different key from one.
        static string Recipe(RecipeDish dish) => string.Join(',', dish.ingredients.Select(each => each.Name).Order());
    }

    /// <summary>
    /// Each type name contains itself, so Assert.Single fails as soon as another name contains it
    /// too, as "BigCat" would contain "Cat".
    /// </summary>
    [Fact]
    public void Customer_types_arrive_only_when_they_can_be_served_and_never_share_a_name()
    {
        using var game = TestGame.AtTheMainMenu();
        var types = Resources.LoadAll<CustomerConfig>("Customers");
        var always = Resources.LoadAll<CustomerConfig>("Customers/Starting_Customers");

        // A customer's copy of its type is found again by the name it contains.
        Assert.All(types, type => Assert.Single(types, other => other.Name.Contains(type.Name)));
        // Bosses and landlords must be in the starting folder, so that their arrival depends on no
        // augment.
        Assert.All(types.Where(type => type.isBoss || type.isLandlord), type => Assert.Contains(type, always));
        Assert.All(Augments.Where(augment => augment.GetCustomerDelta().toUnlockCustomer is not null), augment =>
        {
            Assert.False(augment.hasUsageCondition, augment.Name);
            var order = augment.GetCustomerDelta().toUnlockCustomer!.Find<SpecificOrderComponent>();
            // A type without a specific order needs nothing, and dishes not marked as unlockable
            // are left out. Each remaining dish must be named by a RecipeUnlockedLimit on the
            // augment, so the customer cannot be offered before its dish.
            var needed = order?.dishes.Where(dish => dish.unlockable) ?? [];
            var unlocked = augment.Object.All<RecipeUnlockedLimit>().Select(limit => limit.needsToBeUnlocked);
            Assert.All(needed, dish => Assert.Contains(dish, unlocked));
        });
    }
}
