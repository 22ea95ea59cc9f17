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

        // A double tap on quit enters this state twice in one frame; one backdrop is enough.
        Unload(Scenes.Menu);
        yield return Load(Scenes.Menu);
        StateMachine.ChangeState<MainMenuState>();
    }
}
