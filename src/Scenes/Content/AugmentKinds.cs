/*
 * Maps each kind's name in an augment file to a function that builds its components from the
 * entry's fields. AugmentContent hands one of the three tables to OneOf for every entry of the
 * matching list and puts the result on the augment's object. The values are functions so that each
 * entry gets fresh components with its own settings. The keys belong to the file format: renaming
 * one breaks the files that use it, and a new kind needs just a new entry here.
 */
using Kelmora.Runtime.Game.Run.Augments.Conditions;
using Kelmora.Runtime.Game.Run.Augments.Conditions.DishFilters;
using Kelmora.Runtime.Game.Run.Augments.Description;
using Kelmora.Runtime.Game.Run.Augments.Limits;

namespace Kelmora.Design;

/// <summary>The conditions, limits and description variables an augment's file can name, with their fields.</summary>
internal static class AugmentKinds
{
    /// <summary>
    /// Gives arrays, unlike the other two tables, because a condition can bring filters along:
    /// NumberOfDishes with two names under mustContain yields three components. AugmentContent
    /// keeps each array on one object, which is how a filter stays with its own condition.
    /// </summary>
    public static readonly Dictionary<string, Func<ContentValue, Component[]>> Conditions = new()
    {
        ["IngredientAmount"] = _ => [new IngredientAmountUsageCondition()],
        ["IngredientsUnique"] = _ => [new IngredientsUniqueUsageCondition()],
        ["IngredientNumber"] = it =>
        [
            new IngredientNumberAugmentUsageCondition
            {
                // Neither this field nor the threshold has a fallback or an Exists test, so the
                // file is expected to give both.
                comparisonCondition = it["comparisonCondition"].Choice<ComparisonCondition>(),
                ingredientThreshold = it["ingredientThreshold"].Whole(),
            },
        ],
        ["LastIngredient"] = it =>
            [new LastIngredientAugmentUsageCondition { lastIngredient = it["lastIngredient"].AsIngredient() }],
        ["SpecificIngredient"] = it =>
            [new SpecificIngredientUsageCondition { mustContain = it["mustContain"].AsIngredient() }],
        ["SameIngredientsTouching"] = it =>
        [
            new SameIngredientsTouchingCondition
            {
                // The choices come from enums nested in the condition, so a member added there
                // needs no change in this table.
                operation = it["operation"].Choice<SameIngredientsTouchingCondition.Operation>(),
                neighbourCheck = it["neighbourCheck"].Choice<SameIngredientsTouchingCondition.NeighbourCheck>(),
            },
        ],
        ["SandwichBetweenSameIngredients"] = it =>
        [
            new SandwichBetweenSameIngredientsCondition
            {
                // The flag records whether the file names a middle ingredient at all, so the
                // condition need not infer that from an unset value.
                middleIngredientNeedsToMatch = it["middleIngredient"].Exists,
                middleIngredient = it["middleIngredient"].Optional(FoodContent.AsIngredient),
            },
        ],
        ["SandwichBetweenSpecificIngredients"] = it =>
        [
            new SandwichBetweenSpecificIngredientsCondition { outerIngredient = it["outerIngredient"].AsIngredient() },
        ],
        ["NumberOfDishesOnBelt"] = it =>
        [
            new NumberOfDishesOnBeltUsageCondition
            {
                // Optional but without a flag beside it, so an absent dish shows only in the value
                // itself. It is read with AsRecipeDish, whereas RecipeUnlocked uses AsDish.
                specificDish = it["specificDish"].Optional(FoodContent.AsRecipeDish),
                comparisonCondition = it["comparisonCondition"].Choice<ComparisonCondition>(),
                threshold = it["threshold"].Whole(),
            },
        ],
        ["NumberOfDishes"] = it =>
        [
            new NumberOfDishesUsageCondition { range = it["range"].OrderedRange() },
            .. it["mustContain"].Items()
                .Select(name => new DishesContainIngredientFilter { dishMustContainIngredient = name.AsIngredient() }),
        ],
        ["RiceCookerStatus"] = it => [new RiceCookerStatusCondition { mustBeOn = it["mustBeOn"].Flag() }],
    };

    /// <summary>
    /// Read in the second pass, through AddLimits, because MaxNumberOfAugments and OneOrTheOther
    /// look up other augments. Two augments can thus exclude each other: both exist before either
    /// limit is read. An IngredientUnlocked entry that leaves out positive counts as positive.
    /// </summary>
    public static readonly Dictionary<string, Func<ContentValue, Component>> Limits = new()
    {
        ["IngredientUnlocked"] = it => new IngredientUnlockedLimit
        {
            ingredient = it["ingredient"].AsIngredient(),
            positive = it["positive"].Flag(otherwise: true),
        },
        ["MaxNumberOfAugments"] = it => new MaxNumberOfAugmentsLimit
        {
            toLimitOn = it["toLimitOn"].AsAugment(),
            maxNumberOfAugments = it["maxNumberOfAugments"].Whole(),
        },
        ["OneOrTheOther"] = it => new OneOrTheOtherLimit { other = it["other"].AsAugment() },
        ["Recipe"] = _ => new RecipeLimit(),
        ["RecipeUnlocked"] = it => new RecipeUnlockedLimit { needsToBeUnlocked = it["needsToBeUnlocked"].AsDish() },
    };

    /// <summary>
    /// Read at the end of the first pass, while other augments may still be missing, so an entry
    /// here must not use AsAugment; a kind that needs it belongs with the limits. Kinds that ignore
    /// their argument take no fields from the file.
    /// </summary>
    public static readonly Dictionary<string, Func<ContentValue, Component>> Variables = new()
    {
        ["IngredientName"] = it => new IngredientNameStringVariable { ingredient = it["ingredient"].AsIngredient() },
        ["RecipeName"] = _ => new RecipeNameStringVariable(),
        ["Patience"] = _ => new PatienceStringVariable(),
        ["Tip"] = _ => new TipStringVariable(),
        ["Restaurant"] = it =>
            new RestaurantStringVariable { upgradeType = it["upgradeType"].Choice<RestaurantUpgradeTypes>() },
        ["ServingUpgrade"] = it => new ServingUpgradeStringVariable
        {
            priceOrMultiplier = it["priceOrMultiplier"].Choice<PriceOrMultiplier>(),
        },
    };
}
