using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.SceneControl;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>What the pause menu's signs do.</summary>
public sealed class PauseMenuUI : Component
{
    private static GameStateMachine GameStateMachine => World.Require<GameStateMachine>();

    public void Continue() => GameStateMachine.RevertToLastMajorState();

    public void Settings() => GameStateMachine.ChangeState<SettingsState>();

    /// <summary>Leaves the run as it was saved when the pause began.</summary>
    public void Quit()
    {
        _ = GameStateMachine.SceneLoader.UnloadScene(Scenes.Restaurant);
        GameStateMachine.ChangeState<LoadMainMenuState>();
    }
}
