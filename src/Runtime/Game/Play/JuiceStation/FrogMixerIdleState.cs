/*
 * Shows the mixer at rest and starts a blend on a click, or by itself in a tick that finds
 * AutoStart set.
 */
namespace Kelmora.Runtime.Game.Play.JuiceStation;

/// <summary>Ready to blend.</summary>
public sealed class FrogMixerIdleState : FrogMixerState
{
    public override void Enter()
    {
        FrogMixer.HideProgress();
        FrogMixer.SwitchToIdleSprite();
        FrogMixer.ShowShadows();
    }

    public override void OnUpdate()
    {
        if (FrogMixer.AutoStart)
            OnClick();
    }

    public override void OnClick() => stateMachine.ChangeState<FrogMixerBlendingState>();
}
