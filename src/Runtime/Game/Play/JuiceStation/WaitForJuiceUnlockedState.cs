/*
 * Shows the mixer's empty sprite and asks the run in every tick for a juice recipe, moving on to
 * idle once there is one.
 */
namespace Kelmora.Runtime.Game.Play.JuiceStation;

/// <summary>Empty until the run owns a juice recipe.</summary>
public sealed class WaitForJuiceUnlockedState : FrogMixerState
{
    public override void Enter()
    {
        FrogMixer.SwitchToEmptySprite();
        FrogMixer.HideProgress();
        FrogMixer.HideShadows();
    }

    public override void OnUpdate()
    {
        if (RunData.ActiveData.HasJuiceRecipe())
            stateMachine.ChangeState<FrogMixerIdleState>();
    }
}
