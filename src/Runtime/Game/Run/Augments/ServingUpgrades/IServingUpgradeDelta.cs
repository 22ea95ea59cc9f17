using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

namespace Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>What is added to a serving's price and to its multiplier.</summary>
public interface IServingUpgradeDelta
{
    float GetPriceDelta();

    float GetMultiplierDelta();

    DefaultServingUpgradeDelta Add(IServingUpgradeDelta other) =>
        new DefaultServingUpgradeDelta(GetPriceDelta(), GetMultiplierDelta()).Add(other);
}
