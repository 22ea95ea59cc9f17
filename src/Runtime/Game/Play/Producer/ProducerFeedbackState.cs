/*
 * Shows the open cooker with rice and steam for three seconds and then goes idle, unless a click
 * pays for the next batch first, which cuts the show short.
 */
namespace Kelmora.Runtime.Game.Play.Producer;

/// <summary>Shows off the steaming rice for a moment.</summary>
public sealed class ProducerFeedbackState : RiceCookerState
{
    private const float RiceShowTime = 3;

    private float _t;

    public override void Enter()
    {
        _t = 0;
        RiceCooker.SetOpenRiceImage();
        RiceCooker.DisableProgress();
    }

    public override void OnUpdate()
    {
        _t += Clock.Delta;
        if (_t > RiceShowTime)
            stateMachine.ChangeState<ProducerIdleState>();
    }

    public override void OnClick() => StartCooker();
}
