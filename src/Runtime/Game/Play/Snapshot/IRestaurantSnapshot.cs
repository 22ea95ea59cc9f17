using Kelmora.Runtime.Game.Play.Dishes;

namespace Kelmora.Runtime.Game.Play.Snapshot;

/// <summary>The read-only view of the floor that every run formula and augment condition is given.</summary>
public interface IRestaurantSnapshot
{
    IReadOnlyList<FoodServing> GetServingsOnBelt();

    /// <summary>In placing order, without the empty slots.</summary>
    IReadOnlyList<IIngredient> GetCurrentIngredientsOnMat();

    /// <summary>Null when the view has no rice cooker, which is neither on nor off.</summary>
    bool? IsRiceCookerOn();

    /// <summary>One entry for every container, locked ones included.</summary>
    IReadOnlyList<FoodContainerSnapshot> GetCurrentlyUnlockedIngredients();
}
