using Kelmora.Runtime.Game.Play.Dishes;

namespace Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>An augment's effect on what servings sell for.</summary>
public interface IServingUpgrade
{
    int GetNumberOfApplicationsOnServing(FoodServing serving, int countOfThisAugment);

    IServingUpgradeDelta GetDelta();
}
