namespace Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;

/// <summary>
/// An augment's effect on the kitchen. A "speed" ratio of a timed thing changes its time: less is faster.
/// </summary>
public struct RestaurantUpgrade
{
    public float conveyorSpeedDeltaRatio;
    public float sushiMatRollSpeedDeltaRatio;
    public float riceCookerSpeedDeltaRatio;
    public float containerRefillDeltaRatio;
    public bool autoRestartJuiceMaker;
    public float extraProductionChance;
    public float riceCookerProductionRatio;
    public float containerExtraOrderRatio;
    public float servingGoesOnBeltChance;
    public float frogMixerSpeedRatioDelta;

    /// <summary>The effect of that many copies together.</summary>
    public readonly RestaurantUpgrade Times(int copies) => new()
    {
        conveyorSpeedDeltaRatio = conveyorSpeedDeltaRatio * copies,
        sushiMatRollSpeedDeltaRatio = sushiMatRollSpeedDeltaRatio * copies,
        riceCookerSpeedDeltaRatio = riceCookerSpeedDeltaRatio * copies,
        containerRefillDeltaRatio = containerRefillDeltaRatio * copies,
        autoRestartJuiceMaker = autoRestartJuiceMaker && copies > 0,
        extraProductionChance = extraProductionChance * copies,
        riceCookerProductionRatio = riceCookerProductionRatio * copies,
        containerExtraOrderRatio = containerExtraOrderRatio * copies,
        servingGoesOnBeltChance = servingGoesOnBeltChance * copies,
        frogMixerSpeedRatioDelta = frogMixerSpeedRatioDelta * copies,
    };
}
