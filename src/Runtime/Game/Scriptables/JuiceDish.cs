/*
 * Describes a dish whose price and multiplier are set on the asset itself instead of being summed
 * from ingredients. The pricing in ScriptableRecipe therefore works on a serving with an empty
 * ingredient list.
 */
using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Scriptables;

/// <summary>A drink from the frog mixer; it has no recipe.</summary>
public sealed class JuiceDish : ScriptableRecipe
{
    public required Sprite dishSprite;

    /// <summary>The text key of the name.</summary>
    public required string displayName2;
    public float dishBasePrice;
    public float dishBaseMultiplier;
    public bool isPoop;
    public int extraPrice;

    public override Sprite GetDishSprite() => dishSprite;

    public override string GetDishName() => LocalizationManager.Ins.GetLocalizedText(displayName2);

    public override float GetUpgradePrice() => dishBasePrice;

    public override float GetDishBaseMultiplier() => dishBaseMultiplier;

    public override IIngredient[] GetIngredients() => [];

    /// <summary>
    /// There is nothing to wait for, so even an empty list counts as ready.
    /// </summary>
    public override bool IngredientsAreReady(IReadOnlyList<IIngredient> providedIngredients) => true;

    public override bool IsPoop() => isPoop;

    public override bool Unlockable() => true;

    public override bool CanBeASubstitute() => true;
}
