/*
 * Enter reads the leftover day share and the points before and after IncreasePoints, then two
 * parallel tweens move private copies of these numbers over two seconds. OnUpdate draws the
 * copies, and the finished tween hands over to DayTimeIdleState, which reads the run itself.
 */
namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>Gives the run the day's points at once, then shows the time that was left turning into them.</summary>
public sealed class DayTimeCountDownEndOfDay : DayTimeState
{
    private float _afterPoints;
    private float _timeToCountDown;
    private readonly float _time = 2;
    private float _points;

    public override void Enter()
    {
        _timeToCountDown = RunData.GetEarlyDayEndTime01();
        // Has to be read before IncreasePoints, or the label would start at the final total.
        _points = RunData.GetPoints();
        RunData.IncreasePoints();
        _afterPoints = RunData.GetPoints();
        Tween.ParallelTween.Create(Object)
            .GenericTween(() => _points, points => _points = points, float.Lerp, _afterPoints, _time)
            .GenericTween(() => _timeToCountDown, time => _timeToCountDown = time, float.Lerp, 0f, _time)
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
