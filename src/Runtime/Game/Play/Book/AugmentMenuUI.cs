/*
 * Rebuilds the page from the current run whenever it is enabled: old cells go, then the groups in
 * groupsToShow are laid out in array order. An owned cell is handed this page in Setup and calls
 * ShowDetail when clicked. A click on an AugmentDetail card comes back through HideDetail.
 */
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>The book's augment page. Each group fills whole rows: owned augments, free slots, blank cells.</summary>
public sealed class AugmentMenuUI : Component
{
    public const int CellsPerRow = 6;

    public required SingleAugmentInBook singleAugmentInBookPrefab;
    public required EmptyAugmentInBook emptyAugment;
    public required SceneObject placeholder;
    public required AugmentUI detailUi;
    public required AugmentGroup[] groupsToShow;

    private static RunData RunData => World.Require<RunData>();

    public void ShowDetail(IAugment augment)
    {
        detailUi.Set(augment, past: true);
        detailUi.Object.IsActive = true;
    }

    public void HideDetail() => detailUi.Object.IsActive = false;

    protected override void OnEnable()
    {
        HideDetail();
        Object.DestroyAllChildren();
        var build = RunData.GetAugmentsInBuild();
        // Distinct gives an augment owned several times one cell, whose label carries the count. A
        // group missing from the build passes an empty array and so still shows its free slots.
        foreach (var group in groupsToShow)
            AddRows(group, build.TryGetValue(group, out var owned) ? [.. owned.Augments.Distinct()] : []);
    }

    private void AddRows(AugmentGroup group, IAugment[] owned)
    {
        foreach (var augment in owned)
            Template.Copy(singleAugmentInBookPrefab, Object).Setup(augment, RunData.GetCountOfAugment(augment), this);

        var maximum = RunData.GetMaxAugmentsForGroup(group);
        // Integer division rounds the maximum up to whole rows: with 8 it is 13 / 6 * 6 = 12, so 3
        // owned leave cells 3 to 7 free and 8 to 11 blank.
        var rowEnd = (maximum + CellsPerRow - 1) / CellsPerRow * CellsPerRow;
        for (var cell = owned.Length; cell < rowEnd; cell++)
        {
            if (cell < maximum)
                Template.Copy(emptyAugment, Object).Setup(group);
            else
                Template.Copy(placeholder, Object);
        }
    }
}
