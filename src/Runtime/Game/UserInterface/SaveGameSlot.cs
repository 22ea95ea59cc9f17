using System.Globalization;
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>One of the three places for a run. Nothing is written to it before the run's first save.</summary>
public sealed class SaveGameSlot : Component
{
    public required SceneObject filledSlotContent;
    public required SceneObject emptySlotContent;

    /// <summary>Shown for a run that cannot be read and has no good copy before it.</summary>
    public required SceneObject damagedSlotContent;
    public required FilledSlotContentReferences filledSlotContentReferences;

    /// <summary>The slot's index.</summary>
    public int i;

    private RunState? _state;

    private static GameStateMachine StateMachine => World.Require<GameStateMachine>();

    /// <summary>Whether the slot holds a run that cannot be read; it can only be deleted.</summary>
    /// <remarks>Its caller says so only for a slot that has no run to show.</remarks>
    public bool IsDamaged { get; private set; }

    public void SetupSlot(int index, RunState? runState, bool isDamaged = false)
    {
        (i, _state, IsDamaged) = (index, runState, isDamaged);
        Log.Info($"runState{runState}");
        filledSlotContent.IsActive = HasRun();
        emptySlotContent.IsActive = !HasRun() && !IsDamaged;
        damagedSlotContent.IsActive = IsDamaged;
        if (runState?.progressState is { } progress)
        {
            filledSlotContentReferences.progressLabel.Text =
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{progress.rentsPaid}/{StateMachine.baseValues.rentsNeededForBoss} | {progress.money}金");
        }
    }

    public bool HasRun() => _state is not null;

    public void SelectSlot() => GetInParents<ChooseSaveGame>().SelectSlot(this);

    public void StartGameWithSlot()
    {
        if (IsDamaged)
            return;
        if (_state is null)
            StartNewGame();
        else
            LoadOldRun(_state);
    }

    public void StartNewGame()
    {
        Log.Info("StateMachine.RunData.LoadRunState");
        Start(new RunState(StateMachine.baseValues));
    }

    public void LoadOldRun(RunState runState)
    {
        Log.Info("StateMachine.RunData.LoadOldRun");
        Start(runState);
    }

    private void Start(RunState runState)
    {
        var machine = StateMachine;
        machine.activeSaveGameSlotIndex = i;
        machine.RunData.LoadRunState(runState, machine.baseValues, machine.experienceConfig);
        machine.ChangeState<StartRestaurantState>();
    }
}
