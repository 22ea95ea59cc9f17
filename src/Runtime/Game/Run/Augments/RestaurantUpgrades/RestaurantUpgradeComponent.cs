using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;

/// <summary>Carries an augment's effect on the kitchen.</summary>
public sealed class RestaurantUpgradeComponent : Component
{
    public RestaurantUpgrade restaurantUpgrade;

    public RestaurantUpgrade RestaurantUpgrade => restaurantUpgrade;
}
