namespace Kelmora.Runtime.Game.Run;

/// <summary>A stored entry of an order.</summary>
public sealed class OrderedDishSave
{
    public string dish = "";
    public bool isTwitchOrder;
}
