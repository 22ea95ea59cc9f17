/*
 * Looks up the state machine at each press and asks it for the save-slot, settings or glossary
 * state. Quitting bypasses it and goes straight to the platform's screen.
 */
using Kelmora.Runtime.Game.Control;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>What the main menu's signs do.</summary>
public sealed class MainMenuControls : Component
{
    private static GameStateMachine GameStateMachine => World.Require<GameStateMachine>();

    public void Play() => GameStateMachine.ChangeState<ChooseSaveGameState>();

    public void OpenSettings() => GameStateMachine.ChangeState<SettingsState>();

    public void OpenGlossar() => GameStateMachine.ChangeState<GlossarState>();

    public void QuitGame() => World.Current.Platform.Screen.Quit();
}
