using Kelmora.Engine;

namespace Kelmora.Runtime.Game;

/// <summary>Something that can lie on the mat. Two ingredients are the same only if they are one object.</summary>
public interface IIngredient
{
    string GetName();

    int GetCost();

    float GetPrice();

    /// <summary>What one portion adds to a serving's multiplier.</summary>
    float GetMultiplier();

    Sprite? GetContainerPicture();

    Sprite? GetSushiMatPicture();

    /// <summary>False only for the filler of an empty mat slot.</summary>
    bool IsIngredientUsable();

    string GetId();

    bool IsUpgradable();
}
