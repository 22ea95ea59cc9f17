using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Dishes;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>Applies the delta beside it to every serving, or only to those of one dish.</summary>
public sealed class ServingUpgradeComponent : Component, IServingUpgrade
{
    public bool isLimitedToSpecificRecipe;
    public ScriptableRecipe? recipe;

    public IServingUpgradeDelta Delta => field ??= Get<IServingUpgradeDelta>();

    public int GetNumberOfApplicationsOnServing(FoodServing serving, int countOfThisAugment) =>
        !isLimitedToSpecificRecipe || serving.Dish == recipe ? 1 : 0;

    public IServingUpgradeDelta GetDelta() => Delta;
}
