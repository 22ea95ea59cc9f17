namespace Kelmora.Runtime.Game.Control;

/// <summary>The pause menu. Opening it saves the run, except once the boss has been called.</summary>
public sealed class PauseMenuState : ScreenState
{
    public override bool IsOverlay => true;

    protected override Scenes Screen => Scenes.Pause;

    public override void Enter()
    {
        base.Enter();
        AudioManager.TransitionToPause();
        if (!StateMachine.RunData.IsBossActive())
            StateMachine.SaveRun();
    }

    public override void Exit()
    {
        base.Exit();
        AudioManager.TransitionToNormal();
    }

    public override void OnPressPause() => StateMachine.RevertToLastMajorState();
}
