using Kelmora.Engine;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Run.Stats;

namespace Kelmora.Runtime.Game.Run;

/// <summary>Lists the game's augments, and the pool of those that a run may still take.</summary>
public static class AugmentLoader
{
    public static List<IAugment> LoadAugmentsFromResources()
    {
        List<IAugment> augments = [.. Resources.LoadAll<Augment>("Augments")];
        Log.Info($"Loaded {augments.Count} Scenepart based augments from resources folder.");
        return augments;
    }

    public static List<IAugment> GetAllAugments() => LoadAugmentsFromResources();

    public static List<IAugment> GetAllPossibleAugments(RunData runData, AugmentPerTypeMaximum[] max)
    {
        var build = runData.GetAugmentsInBuild();
        return LoadAugmentsFromResources().FindAll(augment => augment.IsObtainable(runData) && HasRoomFor(augment));

        // A further copy adds no new id to its group, so only its own maximum holds it back.
        bool HasRoomFor(IAugment augment) => runData.AlreadyHasAugment(augment)
            ? !HasReachedMaxUpgradeStateForAugment(runData, augment)
            : HasStillSpaceInAugmentGroup(max, augment, build);
    }

    public static bool HasReachedMaxUpgradeStateForAugment(RunData runData, IAugment augment) =>
        runData.GetCountOfAugment(augment) >= augment.GetMaxAmountPossibleOfAugment();

    public static bool HasStillSpaceInAugmentGroup(
        AugmentPerTypeMaximum[] max,
        IAugment augment,
        IReadOnlyDictionary<AugmentGroup, (List<IAugment> Augments, int DistinctCount)> currentAugments)
    {
        var group = augment.GetAugmentGroup();
        return !currentAugments.TryGetValue(group, out var owned)
            || owned.DistinctCount < AugmentPerTypeMaximum.Find(max, group);
    }
}
