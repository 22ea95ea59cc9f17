namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>The numbers of a restaurant upgrade that a card can show.</summary>
public enum RestaurantUpgradeTypes
{
    ConveyorSpeed,
    SushiMatRollSpeed,
    RiceCookerSpeed,
    ContainerRefill,
    ExtraProductionChance,
    RiceCookerProduction,
    ContainerExtraOrder,
    DrinkGoesOnBeltChance,
    FrogMixerSpeed,
}
