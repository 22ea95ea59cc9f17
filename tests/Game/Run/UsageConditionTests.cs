/*
 * Checks the conditions that decide how many times an augment applies to the present floor, and
 * which positions on the mat it marks. Mats are written as strings of letters and conditions as
 * short phrases, which Pantry and Make turn into objects. Floor then feeds the conditions a mat, a
 * belt or a rice cooker state without a restaurant behind it. The last test follows the marks
 * through a whole run.
 */
using static Kelmora.Tests.Run.RunBench;

namespace Kelmora.Tests.Run;

public sealed class UsageConditionTests
{
    /// <summary>
    /// Equal letters give the same object, so a repeated letter on a mat is a repeated ingredient.
    /// </summary>
    private static readonly Dictionary<char, Ingredient> Pantry = new()
    {
        ['A'] = Ingredient("A"),
        ['B'] = Ingredient("B"),
        ['C'] = Ingredient("C"),
    };

    /// <summary>
    /// Each row gives the condition, the mat, the applications and the marked positions, counted
    /// from 0. On "AAB", touching left marks 1, and non-touching left marks 2 but not 0, which has
    /// no left neighbour. In "AABAAB" only position 2 lies between two equal ones. Applications and
    /// marks are separate results: "Specific A" applies once yet marks three places, "Unique"
    /// applies once per ingredient, and "Amount" counts ingredients and marks nothing.
    /// </summary>
    public static TheoryData<string, string, int, int[]> Mats => new()
    {
        { "Touching Left", "AAB", 1, [1] },
        { "Touching Right", "AAB", 1, [0] },
        { "NonTouching Left", "AAB", 1, [2] },
        { "NonTouching Right", "AAB", 1, [1] },
        { "Touching Left", "", 0, [] },
        { "Touching Right", "A", 0, [] },
        { "Sandwich", "ABA", 1, [1] },
        { "Sandwich", "AAA", 1, [1] },
        { "Sandwich", "AABAAB", 1, [2] },
        { "Sandwich", "AB", 0, [] },
        { "Sandwich of A", "ABA", 1, [1] },
        { "Sandwich of A", "AAA", 1, [1] },
        { "Sandwich of A", "BAB", 0, [] },
        { "Sandwich in A", "ABA", 0, [] },
        { "Sandwich in A", "AAA", 1, [1] },
        { "Sandwich in A", "BAB", 1, [1] },
        { "Unique", "ABC", 3, [0, 1, 2] },
        { "Unique", "ABA", 0, [] },
        { "Unique", "", 0, [] },
        { "Last A", "BBA", 1, [2] },
        { "Last A", "ABB", 0, [] },
        { "Specific A", "ABAA", 1, [0, 2, 3] },
        { "Specific A", "BC", 0, [] },
        { "Amount", "ABAB", 4, [] },
        { "Amount", "", 0, [] },
        { "Fewer than 2", "", 1, [] },
        { "Fewer than 2", "AB", 0, [] },
        { "More than 2", "ABC", 1, [] },
        { "Exactly 2", "AB", 1, [] },
    };

    [Theory]
    [MemberData(nameof(Mats))]
    public void A_mat_condition_counts_its_applications_and_marks_its_positions(
        string condition, string mat, int applications, int[] marked)
    {
        using var bench = new RunBench();
        var ingredients = mat.Select(letter => (IIngredient)Pantry[letter]).ToArray();
        var made = Make(condition);

        // The number is worked out from a floor, the marks from the bare ingredients, so the two
        // calls must be given the same mat.
        Assert.Equal(applications, made.GetNumberOfApplications(new Floor(mat: ingredients)));
        Assert.Equal(marked, made.GetSlotFeedback(ingredients));
    }

    /// <summary>
    /// Null means there is no cooker, and then neither condition applies, not even the one that
    /// wants it off.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_rice_cooker_condition_tells_on_from_off_and_both_from_a_floor_without_a_cooker(
        bool? isOn, int whileOn)
    {
        using var bench = new RunBench();
        var floor = new Floor(riceCookerOn: isOn);

        Assert.Equal(whileOn, new RiceCookerStatusCondition { mustBeOn = true }.GetNumberOfApplications(floor));
        Assert.Equal(isOn == false ? 1 : 0,
            new RiceCookerStatusCondition { mustBeOn = false }.GetNumberOfApplications(floor));
    }

    /// <summary>
    /// The count is held within the range at both ends: five dishes count as 3, and none at all
    /// still count as 2 when the minimum is 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5, 3)]
    [InlineData(0, 3, 2, 2)]
    [InlineData(2, 4, 0, 2)]
    public void Dishes_on_the_belt_that_pass_the_filters_count_within_the_range(int min, int max, int made, int count)
    {
        using var bench = new RunBench();
        var (a, b) = (Pantry['A'], Pantry['B']);
        var node = new SceneObject("Crowd");
        var condition = node.Add(new NumberOfDishesUsageCondition { range = new MinMax(min, max) });
        // The filter is handed over by sitting on the same scene object as the condition.
        node.Add(new DishesContainIngredientFilter { dishMustContainIngredient = a });
        var dish = Dish("D");
        // All servings are of one dish whose recipe is empty, so the filter has to look at what
        // each serving holds. The extra one with only b must not count.
        FoodServing[] belt =
        [
            .. Enumerable.Range(0, made).Select(_ => new FoodServing(dish, [b, a])),
            new FoodServing(dish, [b]),
        ];

        Assert.Equal(count, condition.GetNumberOfApplications(new Floor(belt: belt)));
    }

    /// <summary>
    /// The belt holds two rolls and a bowl, so the counts compared are 2 for rolls and 3 for
    /// everything. Bigger and Smaller are strict: two rolls are not bigger than 2, and three dishes
    /// are not smaller than 3. A comparison outside the enum never applies.
    /// </summary>
    [Theory]
    [InlineData(ComparisonCondition.Bigger, 2, 0, 1)]
    [InlineData(ComparisonCondition.Bigger, 1, 1, 1)]
    [InlineData(ComparisonCondition.Smaller, 3, 1, 0)]
    [InlineData(ComparisonCondition.Equal, 3, 0, 1)]
    [InlineData((ComparisonCondition)7, 3, 0, 0)]
    public void A_count_of_dishes_on_the_belt_compares_with_its_threshold_counting_one_dish_when_it_is_set(
        ComparisonCondition comparison, int threshold, int forRollsOnly, int forAll)
    {
        using var bench = new RunBench();
        var (roll, bowl) = (Dish("Roll"), Dish("Bowl"));
        FoodServing[] belt = [new(roll, []), new(roll, []), new(bowl, [])];
        var floor = new Floor(belt: belt);

        Assert.Equal(forAll, new NumberOfDishesOnBeltUsageCondition
        {
            comparisonCondition = comparison,
            threshold = threshold,
        }.GetNumberOfApplications(floor));
        Assert.Equal(forRollsOnly, new NumberOfDishesOnBeltUsageCondition
        {
            comparisonCondition = comparison,
            threshold = threshold,
            specificDish = roll,
        }.GetNumberOfApplications(floor));
    }

    /// <summary>
    /// The same augment is owned twice and its one mark, on position 1 where B lies, comes back
    /// twice. Marks are not merged by position, and the plain augment between them adds none.
    /// </summary>
    [Fact]
    public void The_marks_of_an_augment_go_to_the_mat_once_for_every_copy()
    {
        using var bench = new RunBench();
        var marks = Augment("Sparkles", beside: [
            new SpecificIngredientUsageCondition { mustContain = Pantry['B'] },
            new IngredientOnMatVisualFeedbackComponent
            {
                feedbackToApplyOnCondition = IngredientOnMatVisualFeedbackType.Upgraded,
            },
        ]);
        bench.Owning(marks, Augment("Plain"), marks);

        Assert.Equal(
            [new(1, IngredientOnMatVisualFeedbackType.Upgraded), new(1, IngredientOnMatVisualFeedbackType.Upgraded)],
            bench.Run.GetIngredientOnMatVisualFeedbacks([Pantry['A'], Pantry['B']]));
    }

    /// <summary>
    /// The arms are tried from top to bottom, and the one starting with a comparison takes any
    /// phrase left over, treating an unfamiliar first word as Equal. A new kind of condition
    /// therefore needs its arm above that one. The number in phrases such as "Fewer than 2" is not
    /// read; the threshold is fixed at 2.
    /// </summary>
    private static IAugmentUsageCondition Make(string condition) => condition.Split(' ') switch
    {
        [var operation and ("Touching" or "NonTouching"), var side] => new SameIngredientsTouchingCondition
        {
            operation = Enum.Parse<SameIngredientsTouchingCondition.Operation>(operation),
            neighbourCheck = Enum.Parse<SameIngredientsTouchingCondition.NeighbourCheck>(side),
        },
        ["Sandwich"] => new SandwichBetweenSameIngredientsCondition(),
        ["Sandwich", "in", var middle] => new SandwichBetweenSameIngredientsCondition
        {
            middleIngredientNeedsToMatch = true,
            middleIngredient = Pantry[middle[0]],
        },
        ["Sandwich", "of", var outer] => new SandwichBetweenSpecificIngredientsCondition
        {
            outerIngredient = Pantry[outer[0]],
        },
        ["Unique"] => new IngredientsUniqueUsageCondition(),
        ["Last", var last] => new LastIngredientAugmentUsageCondition { lastIngredient = Pantry[last[0]] },
        ["Specific", var wanted] => new SpecificIngredientUsageCondition { mustContain = Pantry[wanted[0]] },
        ["Amount"] => new IngredientAmountUsageCondition(),
        [var comparison, ..] => new IngredientNumberAugmentUsageCondition
        {
            comparisonCondition = comparison switch
            {
                "Fewer" => ComparisonCondition.Smaller,
                "More" => ComparisonCondition.Bigger,
                _ => ComparisonCondition.Equal,
            },
            ingredientThreshold = 2,
        },
        _ => throw new ArgumentException(condition),
    };
}
