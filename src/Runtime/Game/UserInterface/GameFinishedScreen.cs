using System.Globalization;
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Run;
using static System.FormattableString;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>
/// Sums up the run that has just ended, and empties its slot so that it cannot be continued. Its sign leads on, once
/// its guard lets taps through.
/// </summary>
public sealed class GameFinishedScreen : Component
{
    public required Label highestRentPaidLabel;
    public required Label revenueLabel;
    public required Label customersServedLabel;

    /// <summary>On a lost run's screen, the story of why it was lost.</summary>
    public Label? lossLabel;

    protected override void OnEnable()
    {
        var progress = World.Require<RunData>();
        revenueLabel.Text = Invariant($"{progress.GetRevenue()}金");
        highestRentPaidLabel.Text = Invariant($"{progress.GetLastRentPayment()}金");
        customersServedLabel.Text = progress.GetGoblinsFed().ToString(CultureInfo.InvariantCulture);

        var machine = World.Require<GameStateMachine>();
        lossLabel?.Text = TellLoss(machine.Find<LoadGameOverState>()?.Reason ?? RunLoss.LandlordOutOfPatience, progress);
        new RunStateManager().DeleteRun(machine.activeSaveGameSlotIndex);
        machine.activeSaveGameSlotIndex = 0;
    }

    /// <summary>The sign that leads on to the menu.</summary>
    public void GoOn() => World.Find<GameStateMachine>()?.Find<GameDoneState>()?.OnResultTapped();

    private static string TellLoss(RunLoss reason, RunData run)
    {
        var rent = Invariant($"{run.GetRentNeeded():n0}金");
        return reason == RunLoss.LastRentShort
            ? string.Format(
                CultureInfo.InvariantCulture, Text("Result_Lost_Rent_Story"), rent,
                Invariant($"{(int)run.GetMoney():n0}金"))
            : string.Format(CultureInfo.InvariantCulture, Text("Result_Lost_Story"), rent);

        static string Text(string key) => LocalizationManager.Ins.GetLocalizedText(key);
    }
}
