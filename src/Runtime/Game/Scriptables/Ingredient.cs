using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Scriptables;

/// <summary>An ingredient asset, under "Ingredients/".</summary>
public sealed class Ingredient : Asset, IIngredient, IComparable, IComparable<Ingredient>
{
    /// <summary>The text key of the name.</summary>
    public required string displayName2;
    public int cost;
    public int factor;
    public bool isUpgradable;
    public Sprite? containerPicture;
    public Sprite? sushiMatPicture;

    // The recipe check sorts by it on every frame, and an asset's name never changes.
    private int? _nameValue;

    public string GetName() => LocalizationManager.Ins.GetLocalizedText(displayName2);

    public int GetCost() => cost;

    public float GetPrice() => cost;

    public float GetMultiplier() => factor;

    public Sprite? GetContainerPicture() => containerPicture;

    public Sprite? GetSushiMatPicture() => sushiMatPicture;

    public bool IsIngredientUsable() => true;

    public string GetId() => Name;

    public bool IsUpgradable() => isUpgradable;

    /// <summary>The sort key: the name's code units, each weighted by its place.</summary>
    public int GetNameAsValue()
    {
        if (_nameValue is { } known)
            return known;
        var value = 0;
        for (var i = 0; i < Name.Length; i++)
            value += Name[i] * (i + 1);
        return (_nameValue = value).Value;
    }

    public int CompareTo(object? other) => CompareTo(other as Ingredient);

    public int CompareTo(Ingredient? other) => other is null ? 1 : GetNameAsValue() - other.GetNameAsValue();
}
