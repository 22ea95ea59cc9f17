/*
 * Each frame ticks the floor and then runs a chain of checks, most of which change the state when
 * they answer true. The first true answer ends the frame, so no second change can follow it. Only
 * a frame that passes them all may drop the piggy or spawn a customer.
 */
namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>The working day: the clock runs and customers come, until it ends or the rent is paid.</summary>
public sealed class SpawnCustomersState : RestaurantState
{
    private const int LowStock = 3;

    public override bool IsMajorState => true;

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate();
        // The poop check also answers true when it merely sets its timer; the state then stays and
        // the day's clock skips that frame.
        if (CheckBasicTutorial() || CheckRefillTutorial() || CheckForPoopTutorial() || CheckForDeadCustomer())
            return;

        RunData.IncrementDayTime(Clock.Delta);
        // The first check needs the landlord absent and the second needs him present, so a
        // level-up waits for as long as he is on the floor.
        if (CheckSpawnLandlord<SpawnLandlordState>()
            || ChangeIf<LandlordWaitingState>(Restaurant.IsLandlordPresent())
            || CheckForLevelUp())
            return;

        CheckDropPiggy();
        MaybeSpawnCustomer();
    }

    public override void OnPressPause() => StateMachine.ChangeState<PauseMenuState>();

    private bool CheckBasicTutorial() => ChangeIf<ExplainCustomersState>(
        !Profile.completedBasicTutorial && Restaurant.Seats.GetRandomEmptySeat() is not null);

    private bool CheckRefillTutorial() => ChangeIf<RefillIngredientsTutorial>(
        !Profile.completedRefillTutorial
        && Array.Exists(Restaurant.Containers, static container => container.HasLessThan(LowStock)));
}
