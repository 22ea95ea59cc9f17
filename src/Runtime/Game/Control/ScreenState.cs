namespace Kelmora.Runtime.Game.Control;

/// <summary>A state that shows one scene for as long as it is current, with the game standing still.</summary>
public abstract class ScreenState : GameState
{
    public override float TimeScale => 0;

    protected abstract Scenes Screen { get; }

    public override void Enter() => Load(Screen);

    public override void Exit() => Unload(Screen);
}
