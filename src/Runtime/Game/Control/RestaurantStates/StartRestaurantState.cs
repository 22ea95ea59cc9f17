/*
 * Loads the restaurant scene in a routine, since the floor can be restored only once that scene is
 * there, and then hands over to GameStateSelectionState.
 */
namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>Swaps the menu for the restaurant and rebuilds the floor from the run's record.</summary>
public sealed class StartRestaurantState : RestaurantState
{
    public override void Enter()
    {
        StateMachine.ForgetRun();
        StartRoutine(LoadRestaurant());
    }

    private IEnumerable<Wait> LoadRestaurant()
    {
        yield return Unload(Scenes.Menu);
        var loading = StateMachine.SceneLoader.LoadScene(Scenes.Restaurant, setActive: true);
        while (!loading.IsCompleted)
            yield return Wait.EndOfFrame;

        Restaurant.SetInitialState(RunData.InitialState.restaurantSaveState);
        // The inherited Day throws while this is null, so it is set before any state that reads it
        // is entered.
        StateMachine.Day = new BusinessDay(RunData, Restaurant);
        ProceedTo<GameStateSelectionState>();
    }
}
