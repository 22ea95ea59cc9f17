/*
 * Builds the screen on which a save slot is picked, started or deleted. Slot makes each slot with
 * all of its possible contents and a SaveGameSlot that refers to them; a tap calls SelectSlot. The
 * ChooseSaveGame on the root holds the selection, and each slot compares itself with it to show
 * its highlight and tick. Start and delete act through that same component.
 */
using System.Globalization;
using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The three save slots.</summary>
public static class ChooseSaveGameScene
{
    private const float SlotWidth = 480;
    private const float SlotHeight = 570;

    // The slots spring into place; a tap meant for the menu's sign must not land on one of them meanwhile.
    private const float TapGuardSeconds = 1;

    public static SceneObject Build()
    {
        var back = new GoBackToMainMenu();
        var root = Node("ChooseSaveGame",
            Shade(),
            Curtain(),
            Heading("Slots_Heading").OnScreen(960, 130).PoppingIn(),
            Row(50, Enumerable.Range(0, ChooseSaveGame.SlotCount).Select(Slot)).OnScreen(960, 530),
            BackSign(back.GoToMainMenu).OnScreen(330, 940),
            Sign("Start", "play", "Slots_Start", SignPaint.Green, 420).OnScreen(960, 940).Expose(out Button start),
            Sign("Delete", "delete", "Slots_Delete", SignPaint.Red, 280).OnScreen(1590, 940).Expose(out Button delete),
            ArrivalGuard(TapGuardSeconds, "ui/card"));
        // The screen takes the two buttons, which exist only once the tree is built, so their
        // clicks are connected here and not where the signs are made.
        var screen = new ChooseSaveGame { startGameButton = start, deleteGameButton = delete };
        start.Clicked += screen.StartGame;
        delete.Clicked += screen.DeleteGame;
        return root.Order(Layers.Screens).With(screen, back);
    }

    /// <summary>
    /// The index counts from 0 and the knob shows it from 1, so slot 0 reads "1". The index also
    /// staggers the entrance: 0, 0.05 and 0.1 seconds for the first three.
    /// </summary>
    private static SceneObject Slot(int index)
    {
        // Filled, Empty and Damaged lie over the same place, and SaveGameSlot gets all three. The
        // tick sits 96 pixels in from the right edge and 100 below the top, at (144, -185) from
        // the centre.
        var face = Box("ui/panel", SlotWidth, SlotHeight).Holding(
            Box("ui/highlight", SlotWidth + 40, SlotHeight + 32).At(0, -4).As(out var highlight),
            Box("ui/knob", 88, 92).At(0, -SlotHeight / 2 + 14)
                .Holding(Text((index + 1).ToString(CultureInfo.InvariantCulture), 50, 60).At(0, -4)),
            Node("Filled",
                Box("menu/chef", 304, 277).At(0, -76),
                Box("ui/sign-dark", 380, 96).At(0, 106).Holding(
                    Pictogram("rent", 52).At(-142, -7),
                    Text("", 36, 270, Theme.Paper).At(26, -7).Expose(out Label progress)),
                Caption("Slots_Continue", 36, 360).At(0, 192)).As(out var filled),
            Node("Empty",
                Box("ui/empty-plate", 300, 195).At(0, -60),
                Pictogram("add", 72).At(0, 106),
                Caption("Slots_New", 36, 360).At(0, 192)).As(out var empty),
            Node("Damaged",
                Picture("ui/unknown").Scaled(1.6f).At(0, -60),
                Pictogram("delete", 72).At(0, 106),
                Caption("Slots_Damaged", 36, 360).At(0, 192)).As(out var damaged),
            Pictogram("confirm", 96).At(SlotWidth / 2 - 96, 100 - SlotHeight / 2)
                .Tinted(Theme.Goblin).As(out var tick));
        var slot = new SaveGameSlot
        {
            filledSlotContent = filled,
            emptySlotContent = empty,
            damagedSlotContent = damaged,
            filledSlotContentReferences = new() { progressLabel = progress },
        };
        // The lookup waits inside the callback because a slot is made before it hangs under the
        // screen. It needs a ChooseSaveGame among its parents. One comparison sets both marks, so
        // they can't disagree.
        return Pressable($"Slot {index}", new Button(), face, "ui/card").With(slot).OnClick(slot.SelectSlot)
            .PoppingIn(delay: 0.05f * index)
            .Following(it =>
                highlight.IsActive = tick.IsActive = it.GetInParents<ChooseSaveGame>().SelectedSlot == slot);
    }
}
