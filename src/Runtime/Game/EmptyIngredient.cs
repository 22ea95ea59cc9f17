/*
 * Stands in for an ingredient with fixed answers and no state, yet two instances count as
 * different, since CountOf compares references.
 */
using Kelmora.Engine;

namespace Kelmora.Runtime.Game;

/// <summary>Fills an empty slot of the mat.</summary>
public sealed class EmptyIngredient : IIngredient
{
    public string GetName() => "Empty";

    public int GetCost() => 0;

    public float GetPrice() => 0;

    public float GetMultiplier() => 1;

    public Sprite? GetContainerPicture() => null;

    /// <summary>
    /// Null here means callers must cope with having no picture to draw.
    /// </summary>
    public Sprite? GetSushiMatPicture() => null;

    public bool IsIngredientUsable() => false;

    public string GetId() => "";

    public bool IsUpgradable() => false;
}
