/*
 * Fills the slots from the stored runs each time the screen is enabled, and remembers the one slot
 * that starting and deleting act on. A slot hands itself in through SelectSlot, and OnFrame then
 * matches both buttons to its state. With nothing selected, both buttons are off and both actions
 * do nothing.
 */
using Kelmora.Runtime.Game.Progress;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>The save-slot screen, which is the only way into a run.</summary>
public sealed class ChooseSaveGame : Component
{
    public const int SlotCount = 3;

    public required Button startGameButton;
    public required Button deleteGameButton;

    private SaveGameSlot? _selectedSlot;

    public SaveGameSlot? SelectedSlot => _selectedSlot;

    public IReadOnlyList<SaveGameSlot> Slots => AllInChildren<SaveGameSlot>();

    public void SetupSlots()
    {
        var runs = new RunStateManager();
        for (var index = 0; index < SlotCount; index++)
        {
            var run = runs.GetRunState(index);
            // Needs at least SlotCount slots among the children. Damage is looked up only when no
            // run came back.
            Slots[index].SetupSlot(index, run, isDamaged: run is null && RunStateManager.IsDamaged(index));
        }
    }

    public void SelectSlot(SaveGameSlot slot) => _selectedSlot = slot;

    public void StartGame() => _selectedSlot?.StartGameWithSlot();

    public void DeleteGame()
    {
        if (_selectedSlot is null)
            return;
        new RunStateManager().DeleteRun(_selectedSlot.i);
        // Each slot keeps the run it was last given, so all are read again; the selection stays.
        SetupSlots();
    }

    protected override void OnEnable() => SetupSlots();

    protected override void OnFrame()
    {
        // A damaged run is not started over by mistake: it is cleared first.
        startGameButton.Interactable = _selectedSlot is { IsDamaged: false };
        deleteGameButton.Interactable = _selectedSlot is { } slot && (slot.HasRun() || slot.IsDamaged);
    }
}
