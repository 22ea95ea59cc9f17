/*
 * Reads the mat, the rice cooker, the belts and the containers once, on construction, and answers
 * from those fields afterwards. Restaurant builds a new one at the start of each tick.
 */
namespace Kelmora.Runtime.Game.Play;

public sealed partial class Restaurant
{
    /// <summary>The live floor at one moment, as the run's formulas see it.</summary>
    public sealed class Snapshot(Restaurant restaurant) : IRestaurantSnapshot
    {
        private readonly IReadOnlyList<IIngredient> _ingredientsOnMat = restaurant.Mat.GetIngredientsOnMat();
        private readonly bool _isRiceCookerOn = restaurant.IsRiceCookerOn();

        /// <summary>
        /// Holds the serving belt's dishes, then the production belt's; juices on the shelf are
        /// left out, unlike in Restaurant.Servings.
        /// </summary>
        private readonly FoodServing[] _servingsOnBelt =
            Array.ConvertAll(restaurant.Dishes, static dish => dish.Serving);

        /// <summary>
        /// The amount is copied as a number, so stock used later in the tick does not show here.
        /// </summary>
        private readonly FoodContainerSnapshot[] _containerSnapshots = Array.ConvertAll(
            restaurant.Containers,
            static container => new FoodContainerSnapshot(container.ingredientInContainer, container.CurrentAmount));

        public IReadOnlyList<FoodServing> GetServingsOnBelt() => _servingsOnBelt;

        public IReadOnlyList<IIngredient> GetCurrentIngredientsOnMat() => _ingredientsOnMat;

        public bool? IsRiceCookerOn() => _isRiceCookerOn;

        public IReadOnlyList<FoodContainerSnapshot> GetCurrentlyUnlockedIngredients() => _containerSnapshots;
    }
}
