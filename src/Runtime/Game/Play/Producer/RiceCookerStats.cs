namespace Kelmora.Runtime.Game.Play.Producer;

/// <summary>The numbers of one batch, before augments and inflation.</summary>
public sealed class RiceCookerStats
{
    public required Ingredient product;

    /// <summary>Seconds.</summary>
    public float productionTime;

    /// <summary>Units.</summary>
    public int productionRate;

    public int productionCost;
}
