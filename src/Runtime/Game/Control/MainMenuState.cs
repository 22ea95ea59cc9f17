/*
 * Shows the main menu scene by naming it to ScreenState.
 */
namespace Kelmora.Runtime.Game.Control;

/// <summary>The main menu.</summary>
public sealed class MainMenuState : ScreenState
{
    public override float TimeScale => 1;

    protected override Scenes Screen => Scenes.MainMenu;
}
