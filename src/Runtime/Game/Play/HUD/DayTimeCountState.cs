/*
 * Drains a private copy of the run's points in OnUpdate and shows the drained share as boss time,
 * swelling the clock meanwhile. Enter takes the scale, points and boss time once, so later changes
 * to the run's points do not disturb the count. Exit restores the scale.
 */
namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>Counts the points into boss time. It runs on real time, since the game stands still meanwhile.</summary>
public sealed class DayTimeCountState : DayTimeState
{
    /// <summary>Points a second.</summary>
    private const float Speed = 800;

    private float _points;
    private float _startingPoints;
    private float _bossTime;
    private readonly float _maxScale = 0.5f;
    private Vector2 _startScale;

    /// <summary>
    /// Goes from 0 to 1; with no points at the start it is 1, which avoids dividing zero by zero.
    /// </summary>
    private float ShareCounted => _startingPoints > 0 ? 1 - _points / _startingPoints : 1;

    public override void Enter()
    {
        _startScale = Object.LocalScale;
        _points = _startingPoints = RunData.GetPoints();
        _bossTime = RunData.GetBossTime();
    }

    public override void Exit() => Object.LocalScale = _startScale;

    public override void OnUpdate()
    {
        // Before easing, a share of 0.25 gives 1 - 0.25 * 2 = 0.5, the middle gives 1 and both
        // ends give 0.
        var swelling = EasingFunctions.EaseInOutSine(1 - MathF.Abs(ShareCounted - 0.5f) * 2);
        Object.LocalScale = _startScale + new Vector2(_maxScale * swelling);
        UseUpPointsForBoss(Clock.RealDelta);
        // In day lengths: a boss time of 1.5 full days ends at 1.5, for which UpdateTime keeps two
        // rings.
        Hud.UpdateTime(ShareCounted * _bossTime / RunData.GetFullDayTime());
        Hud.UpdatePointsLabel(_points);
        if (_points <= 0)
            stateMachine.ChangeState<DayTimeIdleState>();
    }

    public override bool IsCounting() => true;

    private void UseUpPointsForBoss(float seconds) => _points = MathF.Max(_points - seconds * Speed, 0);
}
