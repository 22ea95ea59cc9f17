/*
 * Answers with empty lists, and with null for the rice cooker, so that formulas can be asked
 * before a restaurant's first tick.
 */
using Kelmora.Runtime.Game.Play.Dishes;

namespace Kelmora.Runtime.Game.Play.Snapshot;

/// <summary>Stands in for the floor outside play.</summary>
public sealed class EmptySnapshot : IRestaurantSnapshot
{
    public IReadOnlyList<FoodServing> GetServingsOnBelt() => [];

    public IReadOnlyList<IIngredient> GetCurrentIngredientsOnMat() => [];

    public bool? IsRiceCookerOn() => null;

    public IReadOnlyList<FoodContainerSnapshot> GetCurrentlyUnlockedIngredients() => [];
}
