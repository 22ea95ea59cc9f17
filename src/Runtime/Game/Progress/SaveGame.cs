using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>The player's profile: the tutorials done and the augments ever picked.</summary>
public sealed class SaveGame : IStoredDocument
{
    public bool completedBasicTutorial;
    public bool completedRefillTutorial;
    public bool completedLandlordTutorial;
    public bool completedPoopTutorial;
    public List<string> usedUpgrades = [];

    public bool AllTutorialsActive() =>
        !(completedBasicTutorial || completedRefillTutorial || completedLandlordTutorial || completedPoopTutorial);

    /// <summary>True marks them all as done.</summary>
    public void SetAllTutorialsTo(bool value) =>
        completedBasicTutorial = completedRefillTutorial = completedLandlordTutorial = completedPoopTutorial = value;

    public void AddAugmentToUsedUpgrades(IAugment augment) =>
        usedUpgrades = [.. usedUpgrades.Append(augment.GetId()).Distinct()];

    /// <summary>Takes in what another copy of the game achieved: its tutorials done and its augments found.</summary>
    public void Merge(SaveGame other)
    {
        completedBasicTutorial |= other.completedBasicTutorial;
        completedRefillTutorial |= other.completedRefillTutorial;
        completedLandlordTutorial |= other.completedLandlordTutorial;
        completedPoopTutorial |= other.completedPoopTutorial;
        usedUpgrades = [.. usedUpgrades.Union(other.usedUpgrades)];
    }

    /// <summary>Each augment is listed once, as picking it again leaves it.</summary>
    public void Mend(DocumentMends mends)
    {
        HashSet<string> seen = [];
        usedUpgrades = [.. mends.Entries(usedUpgrades, id => seen.Add(id) ? null : $"\"{id}\" is listed already")];
    }
}
