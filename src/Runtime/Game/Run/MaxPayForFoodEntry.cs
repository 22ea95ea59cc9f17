namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored best price of one dish.</summary>
public sealed class MaxPayForFoodEntry(string dishName, int maxPrice)
{
    public string dishName = dishName;
    public int maxPrice = maxPrice;
}
