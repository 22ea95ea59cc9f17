/*
 * Answers a restaurant's snapshot queries with what its constructor was given: an omitted mat or
 * belt reads as empty, an omitted rice cooker state stays null, and the unlocked containers are
 * always empty.
 */
namespace Kelmora.Tests.Run;

/// <summary>A floor made up for a test.</summary>
public sealed class Floor(
    IReadOnlyList<IIngredient>? mat = null, IReadOnlyList<FoodServing>? belt = null, bool? riceCookerOn = null)
    : IRestaurantSnapshot
{
    public IReadOnlyList<FoodServing> GetServingsOnBelt() => belt ?? [];

    public IReadOnlyList<IIngredient> GetCurrentIngredientsOnMat() => mat ?? [];

    public bool? IsRiceCookerOn() => riceCookerOn;

    public IReadOnlyList<FoodContainerSnapshot> GetCurrentlyUnlockedIngredients() => [];
}
