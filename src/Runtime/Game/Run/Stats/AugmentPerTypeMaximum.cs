namespace Kelmora.Runtime.Game.Run.Stats;

/// <summary>How many different augments of one group a build may hold.</summary>
public sealed class AugmentPerTypeMaximum
{
    public AugmentGroup group;
    public int maximum;

    /// <summary>The maximum of the group's first entry; 0 when the table has none.</summary>
    public static int Find(AugmentPerTypeMaximum[] table, AugmentGroup group) =>
        Array.Find(table, entry => entry.group == group)?.maximum ?? 0;
}
