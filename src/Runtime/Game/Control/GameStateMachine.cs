namespace Kelmora.Runtime.Game.Control;

/// <summary>
/// The spine of the game: every screen and every phase of a run is one of its states. Pause and the recipe book
/// do not leave the state beneath them; they suspend it, and closing them resumes it with nothing repeated.
/// </summary>
public sealed class GameStateMachine : StateMachine
{
    public required BaseValues baseValues;
    public required ExperienceConfig experienceConfig;

    /// <summary>The slot that every save of the run is written to.</summary>
    public int activeSaveGameSlotIndex;

    private GameState? _lastMajorState;
    private GameState? _lastState;

    /// <summary>The state that was put in place without its entry, which it gets when an overlay closes.</summary>
    private GameState? _awaitingEntry;

    public GameState? CurrentState => State as GameState;

    /// <summary>The state beneath the pause menu or the recipe book, while one is open.</summary>
    public GameState? SuspendedState { get; private set; }

    /// <summary>The day being played; none outside a run and until its floor has been rebuilt.</summary>
    public BusinessDay? Day { get; set; }

    public SceneLoader SceneLoader => Get<SceneLoader>();

    public SaveGameManager SaveGameManager => Get<SaveGameManager>();

    public SettingsManager SettingsManager => Get<SettingsManager>();

    public Twitch TwitchIntegration => Get<Twitch>();

    public RunData RunData => World.Require<RunData>();

    public Restaurant? Restaurant => World.Find<Restaurant>();

    public override TState ChangeState<TState>()
    {
        Log.Info("ChangeState: " + typeof(TState).Name);
        if (CurrentState is { IsMajorState: true })
            _lastMajorState = CurrentState;
        _lastState = CurrentState;

        var next = Object.GetOrAddComponent<TState>();
        if (next is not GameState { IsOverlay: true } || SuspendedState is not null)
            return base.ChangeState<TState>();

        SuspendedState = CurrentState;
        MakeCurrent(next).Enter();
        return next;
    }

    /// <summary>Changes state off the record, so that a back control skips the state being left.</summary>
    public TState SwitchState<TState>() where TState : State, new() => base.ChangeState<TState>();

    public override void ReplaceStateNoExitNoEnter<TState>()
    {
        _lastState = Find<TState>() as GameState;
        if (_lastState is { IsMajorState: true })
            _lastMajorState = _lastState;
        base.ReplaceStateNoExitNoEnter<TState>();
        _awaitingEntry = CurrentState;
    }

    public void RevertToLastState() => ReturnTo(_lastState);

    /// <summary>Back to play: to the suspended state if there is one, else to the last major state.</summary>
    public void RevertToLastMajorState() => ReturnTo(SuspendedState ?? _lastMajorState);

    /// <summary>Stores the run in its slot, unless there is no floor to store yet.</summary>
    public void SaveRun()
    {
        if (Day is not { } day || Restaurant is not { } restaurant)
            return;

        // The level is already counted but its augment is not, and a stored run cannot say that one is owed.
        if (CurrentState is LoadChooseUpgradeState or ChooseUpgradeState)
            return;
        var record = new RunState(RunData, restaurant);
        day.Settle(record, baseValues);
        new RunStateManager().SaveRun(activeSaveGameSlotIndex, record);
    }

    /// <summary>Drops all that a run left pending, so that none of it fires in the menu or in the next run.</summary>
    public void ForgetRun()
    {
        Day = null;
        SuspendedState = _awaitingEntry = _lastMajorState = null;
        foreach (var state in Object.All<GameState>())
            state.StopRoutines();
    }

    protected override void OnEnable() => ChangeState<LoadGameState>();

    protected override void OnFrame()
    {
        CurrentState?.OnUpdate();
        if (Input.WasKeyPressed(Key.Escape))
            CurrentState?.OnPressPause();
    }

    private void ReturnTo(GameState? state)
    {
        if (state is null || state == CurrentState)
            return;
        if (state != SuspendedState)
        {
            SetStateRaw(state);
            return;
        }

        SuspendedState = null;
        if (state == _awaitingEntry)
        {
            _awaitingEntry = null;
            SetStateRaw(state);
            return;
        }

        Log.Info("Resume: " + state.GetType().Name);
        State?.Exit();
        MakeCurrent(state).OnResume();
    }
}
