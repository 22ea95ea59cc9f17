namespace Kelmora.Runtime.Game.Control;

/// <summary>The launch: puts up the menu's backdrop and then the start screen.</summary>
public sealed class LoadGameState : GameState
{
    public override void Enter() => StartRoutine(Load());

    private IEnumerable<Wait> Load()
    {
        AudioManager.TransitionToNormalInstantly();
        yield return Load(Scenes.Menu);
        Object.GetOrAddComponent<GenericSceneLoadedState>().sceneToLoad = Scenes.WhoWeAre;
        StateMachine.ChangeState<GenericSceneLoadedState>();
    }
}
