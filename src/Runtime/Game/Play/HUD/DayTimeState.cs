namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>A state of the day clock.</summary>
public abstract class DayTimeState : State
{
    protected static RunData RunData => RunData.ActiveData;

    protected DayTimeHUD Hud => Get<DayTimeHUD>();

    public override void Exit() { }

    public abstract bool IsCounting();
}
