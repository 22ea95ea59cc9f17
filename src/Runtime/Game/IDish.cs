using Kelmora.Engine;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game;

/// <summary>Something a customer can be served. Two dishes are the same only if they are one object.</summary>
public interface IDish
{
    Sprite GetDishSprite();

    string GetId();

    string GetDishName();

    float GetUpgradePrice();

    float GetDishBaseMultiplier();

    /// <summary>A fresh copy of the recipe, in the designer's order.</summary>
    IIngredient[] GetIngredients();

    bool IngredientsAreReady(IReadOnlyList<IIngredient> providedIngredients);

    bool IsPoop();

    /// <summary>Whether a customer may take this in place of an ordered dish.</summary>
    bool CanBeASubstitute();

    int GetSellingPriceWithEmptyRestaurantSnapshot(RunData runData);

    int GetPriceSellingComponent(RunData runData);

    int GetMultiplierSellingComponent(RunData runData);
}
