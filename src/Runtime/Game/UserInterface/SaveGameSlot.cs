using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>One of the three places for a run. Nothing is written to it before the run's first save.</summary>
public sealed class SaveGameSlot : Component
{
    public required SceneObject filledSlotContent;
    public required SceneObject emptySlotContent;
    public required FilledSlotContentReferences filledSlotContentReferences;

    /// <summary>The slot's index.</summary>
    public int i;

    private RunState? _state;

    private static GameStateMachine StateMachine => World.Require<GameStateMachine>();

    public void SetupSlot(int index, RunState? runState)
    {
        (i, _state) = (index, runState);
        Log.Info($"runState{runState}");
        filledSlotContent.IsActive = HasRun();
        emptySlotContent.IsActive = !HasRun();
        if (runState?.progressState is { } progress)
        {
            filledSlotContentReferences.progressLabel.Text =
                $"{progress.rentsPaid}/{StateMachine.baseValues.rentsNeededForBoss} | {progress.money}金";
        }
    }

    public bool HasRun() => _state is not null;

    public void SelectSlot() => GetInParents<ChooseSaveGame>().SelectSlot(this);

    public void StartGameWithSlot()
    {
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
