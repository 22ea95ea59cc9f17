namespace Kelmora.Design;

/// <summary>The floor's own designer numbers.</summary>
public sealed class FloorBalance
{
    public const string ResourcePath = "Balance/Floor";

    public required int seatCount;

    /// <summary>As a multiple of the serving belt's speed.</summary>
    public required float productionBeltSpeed;

    public required RiceCookerStats riceCooker;
    public required Container[] containers;

    /// <summary>One tub of the rack. Stored runs know a tub by its place, so new ones go last.</summary>
    public sealed class Container
    {
        public required Ingredient ingredient;
        public required int fillAmount;
        public required bool canPurchase;
    }
}
