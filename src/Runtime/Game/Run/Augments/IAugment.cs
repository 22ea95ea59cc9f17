using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments.CustomerAugments;
using Kelmora.Runtime.Game.Run.Augments.RecipeUpgrades;
using Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;
using Kelmora.Runtime.Game.Run.Augments.SushiMat;

namespace Kelmora.Runtime.Game.Run.Augments;

/// <summary>An upgrade picked at a level-up and kept for the run. It only answers; it never changes anything.</summary>
public interface IAugment
{
    /// <summary>The resource that holds one card background for each group, in the groups' order.</summary>
    const string BackgroundsPath = "UI/UI_Upgrade_Base";

    /// <summary>How many copies the run owned before the newest one.</summary>
    int Number { get; set; }

    string GetId();

    string GetTitle();

    /// <summary>Describes the step from that many copies to one more.</summary>
    string GetDescription(int alreadyOwnAugmentCount);

    /// <summary>A new object, which the caller owns.</summary>
    SceneObject GetIcon();

    AugmentGroup GetAugmentGroup();

    RestaurantUpgrade GetRestaurantUpgrade();

    IRecipeUpgrade GetRecipeDelta();

    IReadOnlyList<IServingUpgrade> GetServingDelta();

    CustomerUpgradeDelta GetCustomerDelta();

    bool IsObtainable(RunData data);

    int GetMaxAmountPossibleOfAugment();

    /// <summary>How many times each copy counts on this floor; 0 switches all of its effects off.</summary>
    int GetNumberOfApplicationsBasedOnRestaurantState(IRestaurantSnapshot snapshot);

    IngredientOnMatVisualFeedback[] GetSushiMatVisualFeedback(IReadOnlyList<IIngredient> ingredientsOnMat);

    Sprite GetAugmentBackgroundSprite() => GetAugmentBackgroundSpriteByGroup(GetAugmentGroup());

    static Sprite GetAugmentBackgroundSpriteByGroup(AugmentGroup group) => Enum.IsDefined(group)
        ? Resources.LoadAll<Sprite>(BackgroundsPath)[(int)group]
        : throw new ArgumentOutOfRangeException(nameof(group), group, null);
}
