/*
 * Silences the music, waits for the restaurant to unload and then for the winner's screen to load,
 * and only then hands over to GameDoneState.
 */
namespace Kelmora.Runtime.Game.Control.GameWon;

/// <summary>Swaps the restaurant for the winner's result screen.</summary>
public sealed class LoadGameWonState : RestaurantState
{
    public override void Enter() => StartRoutine(LoadGameWonRoutine());

    private IEnumerable<Wait> LoadGameWonRoutine()
    {
        AudioManager.TransitionToNoMusic();
        yield return Unload(Scenes.Restaurant);
        yield return Load(Scenes.GameWon);
        StateMachine.ChangeState<GameDoneState>();
    }
}
