namespace Kelmora.Runtime.Game.Run;

/// <summary>A stored dish on a belt. It keeps its price, whatever the augments say when it is restored.</summary>
public sealed class FoodServingSaveState
{
    public string dishName = "";
    public string[] ingredients = [];
    public int price;
    public float position;
    public BeltSelector beltSelector = BeltSelector.Production;
}
