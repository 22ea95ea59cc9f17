/*
 * Builds a panel of cheat buttons and the knob that shows or hides it. The upper row calls methods
 * of one CheatBoard, while the scrolling grid below belongs to an AugmentCheatBoard, which gets a
 * button template. CheatOnlyInDebug sits on the root, beside the board.
 */
using Kelmora.Runtime.Game.Cheats;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The developers' boards over the restaurant. They switch themselves off as soon as they load.</summary>
public static class CheatBoards
{
    public static SceneObject Build()
    {
        var panel = Panel(1640, 900).At(40, 40);
        // The board needs the panel and the buttons need the board, so the panel is made empty and
        // filled afterwards.
        var board = new CheatBoard { cheatBoardParent = panel };
        var augments = Grid(columns: 4, spacing: 8)
            .With(new AugmentCheatBoard { augmentCheatPrefab = Template.Define<Button>(() => Slip("Augment", 350)) });
        panel.Holding(
            Row(8,
                Slip("Delete saves").OnClick(board.DeleteSaveGame),
                Slip("Add money").OnClick(board.AddMoney),
                Slip("Level up").OnClick(board.ForceLevelUp),
                Slip("20 onigiri").OnClick(board.Spawn20_Onigiri),
                Slip("Complete glossary").OnClick(board.CompleteGlossary)).At(0, -350),
            ScrollList(1450, 680, augments).At(-24, 44));
        // The knob is the panel's sibling, not its child, so it stays in reach while the panel is
        // inactive.
        return Node("Cheats",
            Knob("Cheat boards", "cheats").OnScreen(70, 300).OnClick(() => panel.IsActive = !panel.IsActive),
            panel).Order(Layers.Dialogs).With(new CheatOnlyInDebug(), board);
    }

    private static SceneObject Slip(string text, float width = 290) =>
        Pressable(text, new Button(), Box("ui/field", width, 64).Holding(Text(text, Theme.SmallText, width - 24)));
}
