namespace Kelmora.Runtime.Game.Control.GameOver;

/// <summary>Freezes the lost floor for a moment, then swaps it for the result screen.</summary>
public sealed class LoadGameOverState : GameState
{
    private const float SilenceSeconds = 1;
    private const float JingleSeconds = 2;

    public SoundEffectSelection gameOverSound = new();

    public override float TimeScale => 0;

    /// <summary>Set by the state that lost the run, once it has changed to this one.</summary>
    public RunLoss Reason { get; set; }

    public override void Enter()
    {
        // A lost run can be neither paused, which would save it, nor quit.
        StateMachine.Restaurant?.DisableAllInteraction();
        StartRoutine(LoadGameOverRoutine());
    }

    private IEnumerable<Wait> LoadGameOverRoutine()
    {
        AudioManager.TransitionToNoMusic();
        yield return Wait.RealSeconds(SilenceSeconds);
        LooseSoundEffect.CreateAndPlay(gameOverSound.PickRandom());
        yield return Wait.RealSeconds(JingleSeconds);
        yield return Unload(Scenes.Restaurant);
        yield return Load(Scenes.GameOver);
        StateMachine.ChangeState<GameDoneState>();
    }
}
