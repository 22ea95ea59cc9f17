/*
 * Holds no numbers of its own: each update reads the run again, so a change shows at the next
 * update.
 */
namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>Shows the run as it stands.</summary>
public sealed class DayTimeIdleState : DayTimeState
{
    public override void Enter() { }

    public override void OnUpdate()
    {
        Hud.UpdateTime(RunData.GetDayTime01());
        Hud.UpdateRentsNeededLabel();
        Hud.UpdatePointsLabel(RunData.GetPoints());
    }

    public override bool IsCounting() => false;
}
