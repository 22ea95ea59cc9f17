using Kelmora.Runtime.Game.Play.Snapshot;

namespace Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>Makes all of an augment's effects depend on the state of the floor.</summary>
public interface IAugmentUsageCondition
{
    int GetNumberOfApplications(IRestaurantSnapshot snapshot);

    /// <summary>The positions earning the bonus, ascending; none for a condition on anything but single ones.</summary>
    int[] GetSlotFeedback(IReadOnlyList<IIngredient> usedIngredients) => [];
}
