namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>Gives the run the day's points at once, then shows the time that was left turning into them.</summary>
public sealed class DayTimeCountDownEndOfDay : DayTimeState
{
    private const float CountSeconds = 2;

    private float _timeToCountDown;
    private float _points;

    public override void Enter()
    {
        _timeToCountDown = RunData.GetEarlyDayEndTime01();
        _points = RunData.GetPoints();
        RunData.IncreasePoints();
        Tween.ParallelTween.Create(Object)
            .GenericTween(() => _points, points => _points = points, float.Lerp, RunData.GetPoints(), CountSeconds)
            .GenericTween(() => _timeToCountDown, time => _timeToCountDown = time, float.Lerp, 0f, CountSeconds)
            .StartTween(() => stateMachine.ChangeState<DayTimeIdleState>());
    }

    public override void OnUpdate()
    {
        Hud.UpdateTime(_timeToCountDown);
        Hud.UpdatePointsLabel(_points);
        Hud.UpdateRentsNeededLabel();
    }

    public override bool IsCounting() => true;
}
