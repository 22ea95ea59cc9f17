/*
 * Answers what one augment does, using its serialized fields and the components on its object. The
 * delta getters hand out an upgrade only when its flag and its reference are both set, the limits
 * decide whether it can be offered, and the usage conditions decide how often it applies. Texts
 * are looked up by key and filled by the StringVariable components, which read the upgrades back
 * through these same getters. Keys, conditions and serving upgrades are settled on first use and
 * kept, so later changes to what they came from go unseen.
 */
using System.Globalization;
using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments.CustomerAugments;
using Kelmora.Runtime.Game.Run.Augments.Description;
using Kelmora.Runtime.Game.Run.Augments.Limits;
using Kelmora.Runtime.Game.Run.Augments.RecipeUpgrades;
using Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;
using Kelmora.Runtime.Game.Run.Augments.SushiMat;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments;

/// <summary>An augment asset; its limits, conditions, variables and mat marks are components beside it.</summary>
public sealed class Augment : Component, IAugment
{
    // A key field that still holds its default stands for a key made from the augment's name.
    private const string DerivedTitle = "AugmentTitle2";
    private const string DerivedDescription = "description2";

    public string title2 = DerivedTitle;
    public int maxAmount;
    public string description2 = DerivedDescription;
    public required SceneObject iconReference;
    public AugmentGroup augmentGroup;
    public bool hasRestaurantUpgrade;
    public RestaurantUpgradeComponent? restaurantUpgradeComponent;
    public bool hasServingUpgrade;
    public ServingUpgradeComponent? servingUpgrade;
    public bool hasRecipeUnlock;
    public ScriptableRecipe? recipeToUnlock;
    public bool hasCustomerUpgrade;
    public CustomerUpgrade? customerUpgrade;
    public bool hasUsageCondition;

    // Asked for many times a frame, and an asset does not change once it is built.
    private IAugmentUsageCondition[]? _conditions;
    private IServingUpgrade[]? _servingUpgrades;

    public int Number { get; set; }

    public string GetId() => Name;

    public string GetTitle()
    {
        // The resolved key overwrites the field, so the object's name is read for it only once.
        if (title2 == DerivedTitle)
            title2 = KeyEndingIn("_Title");
        // A title is not tied to a count, so its variables show the step from no copies to the
        // first.
        return Format(title2, alreadyOwned: 0);
    }

    public string GetDescription(int alreadyOwnAugmentCount)
    {
        if (description2 == DerivedDescription)
            description2 = KeyEndingIn("_Description");
        return Format(description2, alreadyOwnAugmentCount);
    }

    public SceneObject GetIcon() => Template.Copy(iconReference);

    public AugmentGroup GetAugmentGroup() => augmentGroup;

    /// <summary>
    /// Without the flag or the component, the default struct reports zero for each ratio and
    /// chance.
    /// </summary>
    public RestaurantUpgrade GetRestaurantUpgrade() =>
        hasRestaurantUpgrade && restaurantUpgradeComponent is { } upgrade ? upgrade.RestaurantUpgrade : default;

    public IRecipeUpgrade GetRecipeDelta() =>
        hasRecipeUnlock && recipeToUnlock is not null ? new RecipeUpgrade(recipeToUnlock) : new RecipeUpgrade();

    public IReadOnlyList<IServingUpgrade> GetServingDelta() =>
        _servingUpgrades ??= hasServingUpgrade && servingUpgrade is not null ? [servingUpgrade] : [];

    public CustomerUpgradeDelta GetCustomerDelta() =>
        hasCustomerUpgrade && customerUpgrade is { } upgrade ? upgrade.Delta : default;

    /// <summary>
    /// All limits must agree, and an augment without limits passes. maxAmount plays no part here
    /// and is reported separately.
    /// </summary>
    public bool IsObtainable(RunData data) =>
        Object.All<AugmentLimitComponent>().All(limit => limit.IsObtainable(data));

    public int GetMaxAmountPossibleOfAugment() => maxAmount;

    public int GetNumberOfApplicationsBasedOnRestaurantState(IRestaurantSnapshot snapshot)
    {
        _conditions ??= [.. AllInChildren<IAugmentUsageCondition>()];
        if (_conditions.Length == 0)
            return 1;
        // The highest answer wins and answers are not added: conditions giving 0, 2 and 3 yield 3.
        // One satisfied condition is therefore enough, and 0 comes out only when none gives more.
        var most = 0;
        foreach (var condition in _conditions)
            most = Math.Max(most, condition.GetNumberOfApplications(snapshot));
        return most;
    }

    public IngredientOnMatVisualFeedback[] GetSushiMatVisualFeedback(IReadOnlyList<IIngredient> ingredientsOnMat) =>
        Find<IngredientOnMatVisualFeedbackComponent>()?.GetFeedback(ingredientsOnMat) ?? [];

    /// <summary>
    /// Removing "(Clone)" lets a copy share the key of its asset: both Foo and Foo(Clone) give
    /// Foo_Title.
    /// </summary>
    private string KeyEndingIn(string suffix) => Name.Replace("(Clone)", "") + suffix;

    private string Format(string key, int alreadyOwned)
    {
        var text = LocalizationManager.Ins.GetLocalizedText(key);
        object[] values = [.. Object.All<StringVariable>().Select(each => each.GetVariableText(alreadyOwned))];
        try
        {
            // Surplus values are ignored, but a placeholder without a value, such as {2} with two
            // variables, throws and falls back to the raw text.
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            // A card with a raw placeholder can still be picked; an exception would strand the level-up.
            Log.Error($"The text {key} does not fit the {values.Length} variables of {Name}.");
            return text;
        }
    }
}
