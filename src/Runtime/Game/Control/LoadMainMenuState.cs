namespace Kelmora.Runtime.Game.Control;

/// <summary>The way back to the main menu from a run, finished or quit.</summary>
public sealed class LoadMainMenuState : GameState
{
    public override void Enter()
    {
        StateMachine.ForgetRun();
        StartRoutine(Load());
    }

    private IEnumerable<Wait> Load()
    {
        AudioManager.TransitionToNormalInstantly();
        yield return Load(Scenes.Menu);
        StateMachine.ChangeState<MainMenuState>();
    }
}
