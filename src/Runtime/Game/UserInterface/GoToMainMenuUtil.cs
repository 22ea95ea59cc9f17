using Kelmora.Runtime.Game.Control;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>Leads from the start screen on to the main menu.</summary>
public sealed class GoToMainMenuUtil : Component
{
    public void GoToMainMenu() => World.Require<GameStateMachine>().ChangeState<MainMenuState>();
}
