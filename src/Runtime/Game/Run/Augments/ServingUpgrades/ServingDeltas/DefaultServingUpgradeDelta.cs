namespace Kelmora.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

/// <summary>A sum of deltas; a value, because the live price display adds them up every frame.</summary>
public readonly struct DefaultServingUpgradeDelta(float delta, float multiplier) : IServingUpgradeDelta
{
    public float GetPriceDelta() => delta;

    public float GetMultiplierDelta() => multiplier;

    public DefaultServingUpgradeDelta Add(IServingUpgradeDelta other) =>
        new(delta + other.GetPriceDelta(), multiplier + other.GetMultiplierDelta());
}
