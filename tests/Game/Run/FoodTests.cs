/*
 * Checks how recipes match the ingredients laid out, how ingredients are ordered, how names load
 * as shared assets and what a dish sells for. The recipe rows are written as names separated by
 * spaces, which Portions turns into the three static ingredients. Two of these have names of equal
 * value, which is what brings out the one case where the order of the portions matters.
 */
using static Kelmora.Tests.Run.RunBench;

namespace Kelmora.Tests.Run;

public sealed class FoodTests
{
    // "ab" and "ca" have the same name value: 97 + 2 × 98 = 99 + 2 × 97.
    private static readonly Ingredient Ab = Ingredient("ab");
    private static readonly Ingredient Ca = Ingredient("ca");
    private static readonly Ingredient Rice = Ingredient("Rice");

    /// <summary>
    /// Each row gives the recipe, what is laid and whether that makes the dish. Amounts count as
    /// well as kinds: "Rice ab ab" has the right three portions in number but one ab too many. As
    /// ab and ca compare as equal, their order relative to each other must agree: "ca ab" fails for
    /// "ab ca", while moving Rice between them and the front does no harm.
    /// </summary>
    public static TheoryData<string, string, bool> Recipes => new()
    {
        { "Rice Rice ab", "ab Rice Rice", true },
        { "Rice Rice ab", "Rice ab Rice", true },
        { "Rice Rice ab", "Rice ab", false },
        { "Rice Rice ab", "Rice ab Rice Rice", false },
        { "Rice Rice ab", "Rice ab ab", false },
        { "Rice", "", false },
        { "", "", true },
        { "", "Rice", false },
        { "ab ca", "ab ca", true },
        { "ab ca", "ca ab", false },
        { "Rice ab ca", "ab Rice ca", true },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_recipe_wants_its_portions_in_any_order_but_names_of_equal_value_in_its_own(
        string recipe, string laid, bool makes)
    {
        using var bench = new RunBench();
        var dish = Dish("Test", Portions(recipe));

        Assert.Equal(makes, dish.IngredientsAreReady(Portions(laid)));
    }

    [Fact]
    public void Ingredients_are_ordered_by_the_weighted_code_units_of_their_names()
    {
        Assert.Equal((293, 293), (Ab.GetNameAsValue(), Ca.GetNameAsValue()));
        // A comparison of 0 does not mean the same ingredient, since Ab and Ca differ. Null and
        // objects that are no ingredient, such as the string below, sort before an ingredient.
        Assert.Equal((0, 1, 0), (Ab.CompareTo(Ca), Ab.CompareTo(null), Ab.CompareTo((object)Ab)));
        Assert.Equal(1, Ab.CompareTo("ab"));
        Assert.True(Rice.CompareTo(Ab) > 0);
    }

    [Fact]
    public void What_a_stored_run_names_loads_as_the_one_shared_asset_that_recipes_and_augments_refer_to()
    {
        using var bench = new RunBench();
        var onigiri = ResourcesLoader.LoadDishFromName("RiceOnigiri")!;

        Assert.Same(onigiri, ResourcesLoader.LoadAugmentFromName("RecipeRiceOnigiri")!.recipeToUnlock);
        Assert.Same(ResourcesLoader.LoadIngredientFromName("Rice"), onigiri.GetIngredients()[0]);
        Assert.Same(onigiri, ResourcesLoader.LoadDishFromName("RiceOnigiri"));
        // A name that belongs to another kind of asset gives null just as an unknown one does:
        // Rice is an ingredient here, not a dish.
        Assert.Null(ResourcesLoader.LoadDishFromName("Rice"));
        Assert.Null(ResourcesLoader.LoadAugmentFromName("Gone"));
    }

    [Fact]
    public void A_juice_is_always_ready_and_has_nothing_in_it()
    {
        using var bench = new RunBench();
        var juice = Resources.Require<JuiceDish>("Dishes/StrawberryJuice");

        // Readiness does not depend on what is laid, so unrelated ingredients and an empty mat
        // both pass.
        Assert.True(juice.IngredientsAreReady([Rice, Ab]));
        Assert.True(juice.IngredientsAreReady([]));
        Assert.Empty(juice.GetIngredients());
        Assert.True(juice.Unlockable() && juice.CanBeASubstitute());
    }

    [Fact]
    public void An_empty_slot_is_nothing_and_never_the_same_as_another()
    {
        var (first, second) = (new EmptyIngredient(), new EmptyIngredient());

        Assert.Equal(("", "Empty", 0, 1f, false), (first.GetId(), first.GetName(), first.GetCost(),
            first.GetMultiplier(), first.IsIngredientUsable()));
        Assert.NotSame(first, second);
        // The two slots agree in id and name, and still one does not satisfy the other.
        Assert.False(RecipeImplementation.AreIngredientsCorrect([first], [second]));
    }

    [Fact]
    public void A_recipe_hands_out_a_copy_of_its_ingredients()
    {
        var dish = Dish("Test", Rice, Ab);

        // Overwriting the first place of the returned array must not reach the recipe, which the
        // next call shows by still starting with Rice.
        dish.GetIngredients()[0] = Ca;

        Assert.Equal([Rice, Ab], dish.GetIngredients());
    }

    [Fact]
    public void A_dish_sells_in_an_empty_restaurant_for_what_its_augments_give_it()
    {
        using var bench = new RunBench();
        var dish = Dish("Test", Ingredient("A", cost: 5, factor: 1), Ingredient("B", cost: 5, factor: 1));
        var sauce = Augment("Sauce", beside: Serving(price: 7.5f, multiplier: -1.5f));
        // The ingredients' costs of 5 + 5 do not enter the selling price, so without an augment it
        // is 0, while the factors 1 + 1 give the multiplier.
        Assert.Equal((0, 0, 2), (dish.GetSellingPriceWithEmptyRestaurantSnapshot(bench.Run),
            dish.GetPriceSellingComponent(bench.Run), dish.GetMultiplierSellingComponent(bench.Run)));

        bench.Owning(sauce);

        // The sauce brings the multiplier to 2 - 1.5 = 0.5, which is raised to 1. The price of 7.5
        // × 1 is then cut to 7. The upgrade price and base multiplier below ignore the sauce and
        // stay at 10 and 2.
        Assert.Equal((7, 7, 1), (dish.GetSellingPriceWithEmptyRestaurantSnapshot(bench.Run),
            dish.GetPriceSellingComponent(bench.Run), dish.GetMultiplierSellingComponent(bench.Run)));
        Assert.Equal((10f, 2f), (dish.GetUpgradePrice(), dish.GetDishBaseMultiplier()));
    }

    /// <summary>
    /// Removing empty entries makes "" an empty array instead of one nameless portion. Single
    /// throws on a name other than the three, so a misspelt row fails loudly.
    /// </summary>
    private static Ingredient[] Portions(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => new[] { Ab, Ca, Rice }.Single(
            ingredient => ingredient.Name == name))];
}
