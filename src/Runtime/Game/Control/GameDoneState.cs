namespace Kelmora.Runtime.Game.Control;

/// <summary>The result screen, won or lost, until a tap once it has been read.</summary>
public sealed class GameDoneState : GameState
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.WasPressed && World.Find<GameFinishedScreen>() is not { TakesTaps: false })
            StateMachine.ChangeState<LoadMainMenuState>();
    }

    public override void Exit()
    {
        Unload(Scenes.GameOver);
        Unload(Scenes.GameWon);
    }
}
