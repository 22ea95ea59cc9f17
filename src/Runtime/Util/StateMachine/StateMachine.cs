namespace Kelmora.Runtime.Util.StateMachine;

/// <summary>Switches between state components on its own object. It is passive: its owner ticks the state.</summary>
public class StateMachine : Component
{
    public State? State { get; private set; }

    /// <summary>Exits the current state and enters the given one, even when that is the current one.</summary>
    public virtual TState ChangeState<TState>() where TState : State, new()
    {
        State?.Exit();
        var next = MakeCurrent(Object.GetOrAddComponent<TState>());
        next.Enter();
        return next;
    }

    public virtual void ReplaceStateNoExitNoEnter<TState>() where TState : State, new() =>
        MakeCurrent(Object.GetOrAddComponent<TState>());

    /// <summary>The current state, if it is of that type.</summary>
    public TState? GetState<TState>() where TState : State => State as TState;

    /// <summary>Returns to a remembered state.</summary>
    public void SetStateRaw(State newState)
    {
        Log.Info("State Set Raw: " + newState.GetType().Name);
        State?.Exit();
        MakeCurrent(newState).Enter();
    }

    /// <summary>Makes a state current without any exit or entry.</summary>
    protected TState MakeCurrent<TState>(TState state) where TState : State
    {
        state.stateMachine = this;
        State = state;
        return state;
    }
}
