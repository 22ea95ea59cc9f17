namespace Kelmora.Design;

/// <summary>The floor's sorting orders, from the cave wall to the player's hands.</summary>
public static class FloorLayers
{
    public const int BossMask = 10;
    public const int Boss = 20;
    public const int Goblins = 30;
    public const int Counter = 40;
    public const int Fire = 45;
    public const int Plates = 50;
    public const int ServingBelt = 60;
    public const int ProductionBelt = 70;

    /// <summary>The dishes' prices, over the dishes of both belts, so that no dish hides a price beside it.</summary>
    public const int PriceTags = 80;
    public const int Hatches = 90;
    public const int Kitchen = 100;
    public const int ShopOverlay = 110;

    /// <summary>The stations that stay lit in refill mode.</summary>
    public const int Pantry = 120;
    public const int Orders = 200;
    public const int Register = 210;
    public const int BossLine = 220;
}
