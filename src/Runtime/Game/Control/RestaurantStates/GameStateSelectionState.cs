/*
 * Lets the floor run for a frame, then picks the next state from RunData, Day and the rebuilt
 * floor. The choice goes through Proceed, so it waits for an open overlay to close.
 */
namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>Finds the point at which a new or continued run goes on.</summary>
public sealed class GameStateSelectionState : RestaurantState
{
    public override void Enter()
    {
        Restaurant.EnableAllInteraction();
        StartRoutine(CoroutineHelpers.DoNextFrame(() => Proceed(SelectState)));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate();
    }

    private void SelectState()
    {
        // The order decides: with the boss due but the rent paid, a landlord still present goes
        // first, and LandlordWaitingState starts the boss once he has left.
        if (RunData.IsBossActive())
            StateMachine.ChangeState<StartBossBattleAppearBossVisuals>();
        else if (RunData.IsBossDue() && !Day.IsRentPaid)
            StateMachine.ChangeState<StartBossBattleState>();
        else if (Restaurant.IsLandlordPresent())
            StateMachine.ChangeState<LandlordWaitingState>();
        else if (Day.IsClosed)
            StateMachine.ChangeState<SpawnLandlordState>();
        else
            StateMachine.ChangeState<SpawnCustomersState>();
    }
}
