namespace Kelmora.Runtime.Game.Control.GameWon;

/// <summary>Swaps the restaurant for the winner's result screen.</summary>
public sealed class LoadGameWonState : RestaurantState
{
    private const float TapGuardSeconds = 1;

    public override void Enter() => StartRoutine(LoadGameWonRoutine());

    private IEnumerable<Wait> LoadGameWonRoutine()
    {
        AudioManager.TransitionToNoMusic();
        yield return Unload(Scenes.Restaurant);
        yield return Load(Scenes.GameWon);
        yield return Wait.RealSeconds(TapGuardSeconds);
        StateMachine.ChangeState<GameDoneState>();
    }
}
