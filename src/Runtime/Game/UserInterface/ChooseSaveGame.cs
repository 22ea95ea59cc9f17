using Kelmora.Runtime.Game.Progress;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>The save-slot screen, which is the only way into a run.</summary>
public sealed class ChooseSaveGame : Component
{
    public const int SlotCount = 3;

    public required Button startGameButton;
    public required Button deleteGameButton;

    public SaveGameSlot? SelectedSlot { get; private set; }

    public IReadOnlyList<SaveGameSlot> Slots => AllInChildren<SaveGameSlot>();

    public void SetupSlots()
    {
        var runs = new RunStateManager();
        for (var index = 0; index < SlotCount; index++)
            Slots[index].SetupSlot(index, runs.GetRunState(index));
    }

    public void SelectSlot(SaveGameSlot slot) => SelectedSlot = slot;

    public void StartGame() => SelectedSlot?.StartGameWithSlot();

    public void DeleteGame()
    {
        if (SelectedSlot is null)
            return;
        new RunStateManager().DeleteRun(SelectedSlot.i);
        SetupSlots();
    }

    protected override void OnEnable() => SetupSlots();

    protected override void OnFrame()
    {
        startGameButton.Interactable = SelectedSlot is not null;
        deleteGameButton.Interactable = SelectedSlot?.HasRun() == true;
    }
}
