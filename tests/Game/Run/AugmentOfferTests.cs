/*
 * Checks when an augment may be offered. Limits are components added to an augment's Object, and
 * IsObtainable judges them against what the run owns; the last test covers GetAllPossibleAugments,
 * where copy and group maximums count as well. Owning adds to what earlier calls gave, so a test
 * can step through a growing collection.
 */
using static Kelmora.Tests.Run.RunBench;

namespace Kelmora.Tests.Run;

public sealed class AugmentOfferTests
{
    [Fact]
    public void Rivals_exclude_each_other_once_either_is_taken()
    {
        using var bench = new RunBench();
        var (left, right) = (Augment("Left"), Augment("Right"));
        left.Object.Add(new OneOrTheOtherLimit { other = right });
        right.Object.Add(new OneOrTheOtherLimit { other = left });
        Assert.True(left.IsObtainable(bench.Run) && right.IsObtainable(bench.Run));

        bench.Owning(right);

        // The limit on left fails because right is owned; the one on right looks at left, which is
        // still not owned.
        Assert.False(left.IsObtainable(bench.Run));
        Assert.True(right.IsObtainable(bench.Run));
    }

    [Fact]
    public void Recipe_limits_look_at_the_menu_and_its_ingredients()
    {
        using var bench = new RunBench();
        var pepper = Ingredient("Pepper");
        var dishes = Enumerable.Range(0, 5).Select(i => Dish($"D{i}", Ingredient($"I{i}"))).ToArray();
        // Puts pepper into D3, so unlocking the first four dishes also brings pepper onto the menu
        // and flips both pepper limits at once.
        dishes[3].ingredients = [pepper];
        var recipe = Augment("MoreRecipes");
        recipe.Object.Add(new RecipeLimit());
        var needsD0 = Augment("NeedsD0");
        needsD0.Object.Add(new RecipeUnlockedLimit { needsToBeUnlocked = dishes[0] });
        var withoutPepper = Augment("WithoutPepper");
        withoutPepper.Object.Add(new IngredientUnlockedLimit { ingredient = pepper, positive = false });
        var withPepper = Augment("WithPepper");
        withPepper.Object.Add(new IngredientUnlockedLimit { ingredient = pepper });
        var never = Augment("Never");
        never.Object.Add(new MaxNumberOfAugmentsLimit { toLimitOn = never, maxNumberOfAugments = 0 });
        // Evaluated anew on each call, in the order recipe, needsD0, withoutPepper, withPepper,
        // never.
        IEnumerable<bool> Obtainable() => [.. new[] { recipe, needsD0, withoutPepper, withPepper, never }
            .Select(augment => augment.IsObtainable(bench.Run))];

        Assert.Equal([true, false, true, false, false], Obtainable());
        bench.Owning([.. dishes[..4].Select(dish => Augment($"Unlock{dish.Name}", unlocks: dish))]);
        Assert.Equal([true, true, false, true, false], Obtainable());
        bench.Owning(Augment("UnlockD4", unlocks: dishes[4]));
        // RecipeLimit still passed with four dishes unlocked and fails with the fifth.
        Assert.Equal([false, true, false, true, false], Obtainable());
    }

    [Fact]
    public void A_cap_on_copies_can_sit_on_the_augment_itself_or_name_another()
    {
        using var bench = new RunBench();
        var (base_, follower) = (Augment("Base", maxAmount: 5), Augment("Follower"));
        // The maxAmount of 5 is well above the copies owned here, so it is the limit of 2 that
        // stops Base. Follower is stopped by one copy of Base without being owned itself.
        base_.Object.Add(new MaxNumberOfAugmentsLimit { toLimitOn = base_, maxNumberOfAugments = 2 });
        follower.Object.Add(new MaxNumberOfAugmentsLimit { toLimitOn = base_, maxNumberOfAugments = 1 });

        bench.Owning(base_);
        Assert.Equal((true, false), (base_.IsObtainable(bench.Run), follower.IsObtainable(bench.Run)));
        bench.Owning(base_);
        Assert.False(base_.IsObtainable(bench.Run));
    }

    /// <summary>
    /// Group room counts different augments: P1 and P2 fill a maximum of 2, leaving only further
    /// copies of those two, and P2 drops out at its second copy. With nothing owned, even a group
    /// maximum of 0 lets all five in, Capped included, because a copy maximum of 0 only rules out
    /// further copies.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "P1", "P2" }, new[] { "P1", "P2" })]
    [InlineData(2, new[] { "P1", "P2", "P2" }, new[] { "P1" })]
    [InlineData(1, new string[0], new[] { "P1", "P2", "P3", "Capped", "Failing" })]
    [InlineData(0, new string[0], new[] { "P1", "P2", "P3", "Capped", "Failing" })]
    [InlineData(0, new[] { "P3" }, new[] { "P3" })]
    [InlineData(9, new[] { "Capped" }, new[] { "P1", "P2", "P3" })]
    public void The_pool_holds_further_copies_up_to_their_maximum_and_new_augments_while_their_group_has_room(
        int groupMaximum, string[] owned, string[] offered)
    {
        using var bench = new RunBench(values => values.augmentMaximums =
            [new() { group = AugmentGroup.Pink, maximum = groupMaximum }]);
        Augment[] pink =
        [
            Augment("P1", group: AugmentGroup.Pink, maxAmount: 3),
            Augment("P2", group: AugmentGroup.Pink, maxAmount: 2),
            Augment("P3", group: AugmentGroup.Pink, maxAmount: 2),
            Augment("Capped", group: AugmentGroup.Pink, maxAmount: 0),
            Augment("Failing", group: AugmentGroup.Pink),
        ];
        // Failing is blocked only once Capped is owned, which is why the last row offers neither
        // of them.
        pink[4].Object.Add(new OneOrTheOtherLimit { other = pink[3] });
        foreach (var augment in pink)
            Resources.Add($"Augments/{augment.Name}", augment.Object);
        bench.Owning([.. owned.Select(name => pink.Single(augment => augment.Name == name))]);

        // Keeps only the five augments made here, as the pool may hold others; the comparison
        // below sorts both sides, so pool order does not matter.
        var pool = bench.Run.GetAllPossibleAugments().Where(pink.Contains);

        Assert.Equal(offered.Order(), pool.Select(augment => augment.GetId()).Order());
    }
}
