namespace Kelmora.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

/// <summary>A sum of deltas; a value, because the live price display adds them up every frame.</summary>
public readonly struct DefaultServingUpgradeDelta(float delta, float multiplier) : IServingUpgradeDelta
{
    private readonly float _delta = delta;
    private readonly float _multiplier = multiplier;

    public float GetPriceDelta() => _delta;

    public float GetMultiplierDelta() => _multiplier;

    public DefaultServingUpgradeDelta Add(IServingUpgradeDelta other) =>
        new(_delta + other.GetPriceDelta(), _multiplier + other.GetMultiplierDelta());
}
