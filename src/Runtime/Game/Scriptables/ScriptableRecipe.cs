/*
 * Gives dish assets their id and their prices outside a running restaurant. Subclasses supply the
 * ingredients, and the price methods wrap those in a new serving that RunData values against an
 * empty snapshot.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Dishes;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game.Scriptables;

/// <summary>A dish asset, under "Dishes/".</summary>
public abstract class ScriptableRecipe : Asset, IDish
{
    public abstract Sprite GetDishSprite();

    /// <summary>
    /// Saves find a dish by this id, so renaming an asset drops it from stored runs.
    /// </summary>
    public string GetId() => Name;

    public abstract string GetDishName();

    public abstract float GetUpgradePrice();

    public abstract float GetDishBaseMultiplier();

    public abstract IIngredient[] GetIngredients();

    public abstract bool IngredientsAreReady(IReadOnlyList<IIngredient> providedIngredients);

    public abstract bool IsPoop();

    public abstract bool Unlockable();

    public abstract bool CanBeASubstitute();

    public int GetSellingPriceWithEmptyRestaurantSnapshot(RunData runData) =>
        runData.GetFoodServingPrice(DefaultServing(), new EmptySnapshot());

    public int GetPriceSellingComponent(RunData runData) =>
        (int)runData.GetServingPriceComponent(DefaultServing(), new EmptySnapshot());

    /// <summary>
    /// The floor of 1 comes before the cast: 0.4 gives 1, and 2.7 gives 2.
    /// </summary>
    public int GetMultiplierSellingComponent(RunData runData) =>
        (int)Math.Max(runData.GetServingMultiplierComponent(DefaultServing(), new EmptySnapshot()), 1);

    private FoodServing DefaultServing() => new(this, GetIngredients());
}
