/*
 * Enter delivers the juice at once; OnUpdate then waits out one second and returns to idle when
 * the shelf has room. A tap skips both the rest and the check for room and goes straight to
 * blending.
 */
namespace Kelmora.Runtime.Game.Play.JuiceStation;

/// <summary>Delivers the juice and rests. A full shelf keeps it here, which holds the auto-restart back.</summary>
public sealed class FrogMixerAfterBlendState : FrogMixerState
{
    private const float JuiceCooldown = 1;

    private float _t;

    public override void Enter()
    {
        _t = 0;
        FrogMixer.PlaySuccessSound();
        FrogMixer.CreateJuice();
        FrogMixer.SwitchToEmptySprite();
        FrogMixer.HideProgress();
    }

    public override void OnUpdate()
    {
        if (_t < JuiceCooldown)
        {
            _t += Clock.Delta;
            return;
        }
        FrogMixer.SwitchToIdleSprite();
        // Asked again on each update after the cooldown, so the frog moves on at the first update
        // that finds room.
        if (!FrogMixer.CannotCreateMoreJuice())
            stateMachine.ChangeState<FrogMixerIdleState>();
    }

    public override void OnClick() => stateMachine.ChangeState<FrogMixerBlendingState>();
}
