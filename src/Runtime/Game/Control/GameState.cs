namespace Kelmora.Runtime.Game.Control;

/// <summary>A screen or a phase of play; a component beside the <see cref="GameStateMachine"/>.</summary>
public abstract class GameState : State
{
    public virtual float TimeScale => 1;

    /// <summary>Whether normal play happens here, so that level-ups and tutorials come back to it.</summary>
    public virtual bool IsMajorState => false;

    /// <summary>Whether this state suspends the one it is opened from instead of leaving it.</summary>
    public virtual bool IsOverlay => false;

    public GameStateMachine StateMachine => Get<GameStateMachine>();

    public SaveGameManager SaveGameManager => StateMachine.SaveGameManager;

    public BackgroundMusic BackgroundMusic => World.Require<BackgroundMusic>();

    protected bool IsSuspended => StateMachine.SuspendedState == this;

    public override void Enter() { }

    public override void Exit() { }

    public override void OnUpdate() => Clock.Scale = TimeScale;

    /// <summary>The back key.</summary>
    public virtual void OnPressPause() { }

    /// <summary>The overlay that suspended this state has closed.</summary>
    public virtual void OnResume() { }

    /// <summary>
    /// Takes this state's next step from a routine, tween or bubble. Those run on beneath an overlay, so the step
    /// waits until that has closed, and is dropped if the state has been left.
    /// </summary>
    protected void Proceed(Action step)
    {
        StartRoutine(WhenResumed());

        IEnumerable<Wait> WhenResumed()
        {
            while (IsSuspended)
                yield return Wait.NextFrame;
            if (StateMachine.CurrentState == this)
                step();
        }
    }

    /// <inheritdoc cref="Proceed"/>
    protected void ProceedTo<TState>() where TState : GameState, new() =>
        Proceed(() => StateMachine.ChangeState<TState>());

    /// <summary>Asks for a scene. It is there after the returned wait, which only routines need.</summary>
    protected Wait Load(Scenes scene)
    {
        _ = StateMachine.SceneLoader.LoadScene(scene, setActive: false);
        return Wait.NextFrame;
    }

    /// <summary>Asks for a scene to go. It is gone after the returned wait, which only routines need.</summary>
    protected Wait Unload(Scenes scene)
    {
        _ = StateMachine.SceneLoader.UnloadScene(scene);
        return Wait.NextFrame;
    }
}
