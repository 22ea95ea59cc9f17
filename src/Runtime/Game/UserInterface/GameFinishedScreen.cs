using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>Sums up the run that has just ended, and empties its slot so that it cannot be continued.</summary>
public sealed class GameFinishedScreen : Component
{
    public required Label highestRentPaidLabel;
    public required Label revenueLabel;
    public required Label customersServedLabel;

    protected override void OnEnable()
    {
        var progress = World.Require<RunData>();
        revenueLabel.Text = $"{progress.GetRevenue()}金";
        highestRentPaidLabel.Text = $"{progress.GetLastRentPayment()}金";
        customersServedLabel.Text = $"{progress.GetGoblinsFed()}";

        var machine = World.Require<GameStateMachine>();
        new RunStateManager().DeleteRun(machine.activeSaveGameSlotIndex);
        machine.activeSaveGameSlotIndex = 0;
    }
}
