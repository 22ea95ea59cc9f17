namespace Kelmora.Runtime.Game.Control;

/// <summary>
/// The result screen, won or lost, until a tap on it leads back to the menu. The screen itself keeps taps off while
/// it is being read, so that the only tap that counts is one that it lets through.
/// </summary>
public sealed class GameDoneState : GameState
{
    /// <summary>The screen was tapped.</summary>
    public void OnResultTapped()
    {
        if (StateMachine.CurrentState == this)
            StateMachine.ChangeState<LoadMainMenuState>();
    }

    public override void Exit()
    {
        Unload(Scenes.GameOver);
        Unload(Scenes.GameWon);
    }
}
