namespace Kelmora.Runtime.Util.StateMachine;

/// <summary>A state of a <see cref="StateMachine"/>: a component kept, with its fields, between visits.</summary>
public abstract class State : Component
{
    /// <summary>The machine that last made this state current.</summary>
    public StateMachine stateMachine = null!;

    public abstract void Enter();

    public abstract void Exit();

    public virtual void OnUpdate() { }
}
