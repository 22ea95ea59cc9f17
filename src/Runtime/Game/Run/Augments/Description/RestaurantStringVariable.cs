/*
 * Picks one ratio or chance out of the restaurant upgrade, scaled to the owned copies and to one
 * more, and shows both as percentages.
 */
using Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;

namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>One number of the restaurant upgrade, as a percentage without a sign: the text says which way.</summary>
public sealed class RestaurantStringVariable : StringVariable
{
    public RestaurantUpgradeTypes upgradeType;

    public override string GetVariableText(int alreadyOwned) =>
        FormatAsChange(ValueAt(alreadyOwned), ValueAt(alreadyOwned + 1), null, "", "%");

    /// <summary>
    /// The sign has to go before formatting, because FormatAsChange leaves out an old value that is
    /// not above 0. A ratio of -0.25 with one copy owned gives 25 and 50, shown as a struck (25%)
    /// and then 50%.
    /// </summary>
    private float ValueAt(int copies) => Math.Abs(Pick(GetRestaurantUpgrade(copies))) * Percent;

    /// <summary>
    /// A new member of RestaurantUpgradeTypes needs its own arm here, or its card shows 0%.
    /// </summary>
    private float Pick(RestaurantUpgrade upgrade) => upgradeType switch
    {
        RestaurantUpgradeTypes.ConveyorSpeed => upgrade.conveyorSpeedDeltaRatio,
        RestaurantUpgradeTypes.SushiMatRollSpeed => upgrade.sushiMatRollSpeedDeltaRatio,
        RestaurantUpgradeTypes.RiceCookerSpeed => upgrade.riceCookerSpeedDeltaRatio,
        RestaurantUpgradeTypes.ContainerRefill => upgrade.containerRefillDeltaRatio,
        RestaurantUpgradeTypes.ExtraProductionChance => upgrade.extraProductionChance,
        RestaurantUpgradeTypes.RiceCookerProduction => upgrade.riceCookerProductionRatio,
        RestaurantUpgradeTypes.ContainerExtraOrder => upgrade.containerExtraOrderRatio,
        RestaurantUpgradeTypes.DrinkGoesOnBeltChance => upgrade.servingGoesOnBeltChance,
        RestaurantUpgradeTypes.FrogMixerSpeed => upgrade.frogMixerSpeedRatioDelta,
        _ => 0,
    };
}
