/*
 * Describes a dish whose price and multiplier are the sums over its ingredient assets, so changing
 * an ingredient's cost or factor changes each dish that lists it.
 */
using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Scriptables;

/// <summary>A dish rolled on the mat from a list of ingredients.</summary>
public sealed class RecipeDish : ScriptableRecipe
{
    public required Sprite dishIcon;

    /// <summary>The text key of the name.</summary>
    public required string displayName2;
    public bool isPoop;
    public bool unlockable;
    public bool canBeASubstitute;
    public Ingredient[] ingredients = [];
    public int extraPrice;

    public override Sprite GetDishSprite() => dishIcon;

    public override string GetDishName() => LocalizationManager.Ins.GetLocalizedText(displayName2);

    /// <summary>
    /// An ingredient listed twice counts twice: costs of 2, 3 and 3 give 8, and an empty list gives
    /// 0.
    /// </summary>
    public override float GetUpgradePrice() => ingredients.Sum(ingredient => ingredient.GetPrice());

    public override float GetDishBaseMultiplier() => ingredients.Sum(ingredient => ingredient.GetMultiplier());

    /// <summary>
    /// The copy keeps callers from changing the asset's own list through the result.
    /// </summary>
    public override IIngredient[] GetIngredients() => [.. ingredients];

    public override bool IngredientsAreReady(IReadOnlyList<IIngredient> providedIngredients) =>
        RecipeImplementation.AreIngredientsCorrect(providedIngredients, ingredients);

    public override bool IsPoop() => isPoop;

    public override bool Unlockable() => unlockable;

    public override bool CanBeASubstitute() => canBeASubstitute;
}
