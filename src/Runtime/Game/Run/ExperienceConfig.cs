using Kelmora.Runtime.Util.Serialized;

namespace Kelmora.Runtime.Game.Run;

/// <summary>The designer's numbers for experience.</summary>
public sealed class ExperienceConfig
{
    /// <summary>The same for every level.</summary>
    public float baseLevelHurdle = 20;

    /// <summary>For each ingredient in the recipe of a rolled dish.</summary>
    public float dishCreatedBaseExperience;
    public float customerAteDishBaseExperience;
    public float emptyDishCollectedBaseExperience;
    public float poopCollectedBaseExperience;
    public MinMax extraXpRangeForEarlyPay;
}
