namespace Kelmora.Runtime.Game.Control;

/// <summary>
/// The result screen, won or lost, until its sign leads back to the menu. The screen itself keeps taps off while it
/// is being read, so that the only tap that counts is one that it lets through, and hands its guard on to the menu.
/// </summary>
public sealed class GameDoneState : GameState
{
    /// <summary>The screen's way on was tapped.</summary>
    public void OnResultTapped()
    {
        if (StateMachine.CurrentState != this)
            return;
        TapGuard.HandOn();
        StateMachine.ChangeState<LoadMainMenuState>();
    }

    public override void Exit()
    {
        Unload(Scenes.GameOver);
        Unload(Scenes.GameWon);
    }
}
