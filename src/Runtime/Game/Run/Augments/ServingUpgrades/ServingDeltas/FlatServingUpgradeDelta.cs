/*
 * Holds fixed amounts that AugmentApplier adds to its running total once for each time the upgrade
 * applies to a serving.
 */
using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

/// <summary>A fixed delta, set by the designer.</summary>
public sealed class FlatServingUpgradeDelta : Component, IServingUpgradeDelta
{
    public float priceDelta;
    public float multiplierDelta;

    public float GetPriceDelta() => priceDelta;

    public float GetMultiplierDelta() => multiplierDelta;
}
