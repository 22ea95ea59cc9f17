namespace Kelmora.Runtime.Game.Control;

/// <summary>The result screen, won or lost, until a tap.</summary>
public sealed class GameDoneState : GameState
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.WasPressed)
            StateMachine.ChangeState<LoadMainMenuState>();
    }

    public override void Exit()
    {
        Unload(Scenes.GameOver);
        Unload(Scenes.GameWon);
    }
}
