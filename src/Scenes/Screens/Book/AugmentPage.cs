/*
 * Lays out the augment page as a grid with a caption over each group's first row. The
 * AugmentMenuUI gets templates for owned, free and blank cells, and it shares one list of groups
 * with the captions. Captions are placed by counting rows from the run's limits for each group, so
 * the page needs the RunData to exist when it is built.
 */
using Kelmora.Runtime.Game.Play.Book;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The run's augments by group. A grid line is two of the page's rows: one on each side of the fold.</summary>
public static class AugmentPage
{
    private const float CellWidth = 126;
    private const float CellHeight = 202;
    private const float RowLength = CellWidth * AugmentMenuUI.CellsPerRow;
    /// <summary>
    /// The height of the grid in lines; half of it also serves as the captions' offset from the
    /// page's middle to its top.
    /// </summary>
    private const int Lines = 4;

    public static SceneObject Build(AugmentDetail detail)
    {
        // The menu and the detail card refer to each other, so the link is made in both directions
        // here.
        var menu = detail.augmentMenuUI = new AugmentMenuUI
        {
            singleAugmentInBookPrefab = Template.Define<SingleAugmentInBook>(Owned),
            emptyAugment = Template.Define<EmptyAugmentInBook>(Free),
            placeholder = Template.Define(() => Cell("Blank")),
            detailUi = detail,
            groupsToShow = Enum.GetValues<AugmentGroup>(),
        };
        return Node(nameof(AugmentPage),
            Node("Cells").Sized(2 * RowLength, Lines * CellHeight)
                .With(new GridLayout { Columns = 2 * AugmentMenuUI.CellsPerRow }, menu),
            Node("Captions", Captions(menu.groupsToShow)),
            Paragraph("Book_AugmentHint", 28, 620, 120, Theme.SoftInk).Localized().At(320, 316)).At(62, 0);
    }

    /// <summary>
    /// Counts in page rows, with even ones left of the fold and odd ones right, and moves on by the
    /// rows each group takes. It must walk the groups in the order the menu has them.
    /// </summary>
    private static IEnumerable<SceneObject> Captions(AugmentGroup[] groups)
    {
        var row = 0;
        foreach (var group in groups)
        {
            yield return Caption($"Group_{group}", 28, RowLength - 12).Aligned(TextAlignment.Start)
                .At((row % 2 - 0.5f) * RowLength, (row / 2 - Lines / 2) * CellHeight + 20);
            var cells = World.Require<RunData>().GetMaxAugmentsForGroup(group);
            // Rounds up, so one cell more than a full row takes two rows, and a group with no
            // cells takes none.
            row += (cells + AugmentMenuUI.CellsPerRow - 1) / AugmentMenuUI.CellsPerRow;
        }
    }

    private static SceneObject Owned()
    {
        var face = Banner().Expose(out Image banner).Holding(
            Node("Icon").At(0, -20).Scaled(0.6f).As(out var icon),
            Text("", 28, 96).At(0, 48).Expose(out Label count));
        return Cell("Owned", Pressable("Augment", new ClickArea(), face, sound: null).At(0, 19))
            .With(new SingleAugmentInBook { countLabel = count, augmentImageParent = icon, bannerImage = banner });
    }

    private static SceneObject Free() =>
        Cell("Free", Banner().At(0, 19).Tinted(Color.White.Faded(0.3f))).With(new EmptyAugmentInBook());

    private static SceneObject Banner() => Box(null, 114, 160);

    /// <summary>
    /// Even a cell without contents has the full size, which lets a blank one hold its place in the
    /// grid.
    /// </summary>
    private static SceneObject Cell(string name, params IEnumerable<SceneObject> contents) =>
        Node(name, contents).Sized(CellWidth, CellHeight);
}
