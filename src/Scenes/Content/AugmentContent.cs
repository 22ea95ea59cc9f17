/*
 * Builds an augment's object from its content file in two passes. Read makes the object with its
 * Augment, effects, conditions, mat mark and description variables; AddLimits later finds that
 * object by the file's path and adds the limits, which may refer to any other augment. The tables
 * in AugmentKinds turn a list entry into components, while the serving, restaurant and customer
 * effects have their own readers here. Effects are linked to the Augment by reference, but
 * conditions, marks and variables only by sitting on its object or on one it holds.
 */
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Run.Augments.CustomerAugments;
using Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;
using Kelmora.Runtime.Game.Run.Augments.SushiMat;

namespace Kelmora.Design;

/// <summary>Reads augments: an object with one component for each thing that its file mentions.</summary>
internal static class AugmentContent
{
    public static SceneObject Read(ContentValue file)
    {
        var node = Node(file.AssetName);
        // Read once, outside the template's function, which captures it for both the size and the
        // image.
        var icon = file["icon"].Picture();
        var conditions = file["conditions"].Items();
        // The initialiser is evaluated before Add runs, so the effect components that it adds to
        // the node come before the Augment itself. Each has-flag is taken from the same field as
        // the value beside it, which keeps the two in step.
        node.Add(new Augment
        {
            augmentGroup = file["group"].Choice<AugmentGroup>(),
            maxAmount = file["maxAmount"].PositiveWhole(),
            iconReference = Template.Define(() =>
                new SceneObject("Icon") { Size = icon.Size }.With(new Image { Sprite = icon })),
            hasRecipeUnlock = file["recipeToUnlock"].Exists,
            recipeToUnlock = file["recipeToUnlock"].Optional(FoodContent.AsDish),
            hasServingUpgrade = file["serving"].Exists,
            servingUpgrade = file["serving"].Optional(effect => AddServing(node, effect)),
            hasRestaurantUpgrade = file["restaurant"].Exists,
            restaurantUpgradeComponent = file["restaurant"].Optional(effect => node.Add(ReadRestaurant(effect))),
            hasCustomerUpgrade = file["customer"].Exists,
            customerUpgrade = file["customer"].Optional(effect => node.Add(ReadCustomer(effect))),
            hasUsageCondition = conditions.Length > 0,
        });

        // The mat marks follow the first condition. Each further one has its own object, to keep their filters apart.
        foreach (var (index, condition) in conditions.Index())
        {
            // One entry can yield several components, such as a condition and its filters, and
            // they must stay on one object. A null result becomes an empty list, so that entry
            // contributes no component.
            var components = condition.OneOf(AugmentKinds.Conditions) ?? [];
            // The discard is there because a conditional expression cannot stand alone as a
            // statement; both branches are run for their effect on the node.
            _ = index == 0 ? node.With(components) : node.Holding(Node("Condition").With(components));
        }
        // A mark needs a condition to follow, so in a file without conditions it adds nothing.
        if (conditions.Length > 0 && file["matMark"] is { Exists: true } mark)
        {
            node.Add(new IngredientOnMatVisualFeedbackComponent
            {
                feedbackToApplyOnCondition = mark.Choice<IngredientOnMatVisualFeedbackType>(),
            });
        }
        return node.With(ReadAll(file["variables"], AugmentKinds.Variables));
    }

    /// <summary>Limits name other augments, so they are read once all have been added.</summary>
    public static void AddLimits(ContentValue file) =>
        Resources.Require<SceneObject>(file.Path).With(ReadAll(file["limits"], AugmentKinds.Limits));

    /// <summary>
    /// Resolves the name of another augment, so it can only work once that augment has been added;
    /// limits and a run's start augments go through it.
    /// </summary>
    public static Augment AsAugment(this ContentValue name) => name.Reference<Augment>("Augments");

    /// <summary>
    /// Lazy: entries are read while the caller's With goes through the sequence. OfType also drops
    /// the nulls that OneOf may give, so no null component reaches the object.
    /// </summary>
    private static IEnumerable<Component> ReadAll(
        ContentValue list, IReadOnlyDictionary<string, Func<ContentValue, Component>> kinds) =>
        list.Items().Select(item => item.OneOf(kinds)).OfType<Component>();

    /// <summary>
    /// Adds two components but returns only the second, for the Augment to refer to. The delta is
    /// tied to it by nothing except the shared object, so both must go on the same node.
    /// </summary>
    private static ServingUpgradeComponent AddServing(SceneObject node, ContentValue effect)
    {
        node.Add(new FlatServingUpgradeDelta
        {
            priceDelta = effect["priceDelta"].Number(0),
            multiplierDelta = effect["multiplierDelta"].Number(0),
        });
        return node.Add(new ServingUpgradeComponent
        {
            isLimitedToSpecificRecipe = effect["recipe"].Exists,
            recipe = effect["recipe"].Optional(FoodContent.AsDish),
        });
    }

    /// <summary>
    /// Only builds the component; the caller adds it to the node, unlike AddServing, which adds its
    /// own. The 0 passed to each number stands in for an absent field, so a file names just the
    /// values it changes.
    /// </summary>
    private static RestaurantUpgradeComponent ReadRestaurant(ContentValue effect) => new()
    {
        restaurantUpgrade = new RestaurantUpgrade
        {
            conveyorSpeedDeltaRatio = effect["conveyorSpeedDeltaRatio"].Number(0),
            sushiMatRollSpeedDeltaRatio = effect["sushiMatRollSpeedDeltaRatio"].Number(0),
            riceCookerSpeedDeltaRatio = effect["riceCookerSpeedDeltaRatio"].Number(0),
            containerRefillDeltaRatio = effect["containerRefillDeltaRatio"].Number(0),
            autoRestartJuiceMaker = effect["autoRestartJuiceMaker"].Flag(otherwise: false),
            extraProductionChance = effect["extraProductionChance"].Number(0),
            riceCookerProductionRatio = effect["riceCookerProductionRatio"].Number(0),
            containerExtraOrderRatio = effect["containerExtraOrderRatio"].Number(0),
            servingGoesOnBeltChance = effect["servingGoesOnBeltChance"].Number(0),
            frogMixerSpeedRatioDelta = effect["frogMixerSpeedRatioDelta"].Number(0),
        },
    };

    /// <summary>
    /// Built here and added by the caller, as for the restaurant. The customer to unlock is looked
    /// up by name among the Customers, and servingPerOrderToken is the one amount read as a whole
    /// number.
    /// </summary>
    private static CustomerUpgrade ReadCustomer(ContentValue effect) => new()
    {
        delta = new CustomerUpgradeDelta
        {
            toUnlockCustomer = effect["toUnlockCustomer"].Optional(name => name.Reference<CustomerConfig>("Customers")),
            servingPerOrderToken = effect["servingPerOrderToken"].Whole(0),
            customerPatienceRatioDelta = effect["customerPatienceRatioDelta"].Number(0),
            customerTipRatioDelta = effect["customerTipRatioDelta"].Number(0),
            eatPlateChance = effect["eatPlateChance"].Number(0),
            takeDrinkAutomaticallyChance = effect["takeDrinkAutomaticallyChance"].Number(0),
            takeOtherDishChance = effect["takeOtherDishChance"].Number(0),
        },
    };
}
