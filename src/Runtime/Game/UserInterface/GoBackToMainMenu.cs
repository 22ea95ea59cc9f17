using Kelmora.Runtime.Game.Control;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>Leads from one of the main menu's screens back to it.</summary>
public sealed class GoBackToMainMenu : Component
{
    public void GoToMainMenu() => World.Require<GameStateMachine>().ChangeState<MainMenuState>();
}
