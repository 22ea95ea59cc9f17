/*
 * Walks the whole object in from the spawn position, wobbling on the way, and then hands over to
 * the choice of mood.
 */
namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>Walking to the seat.</summary>
public sealed class CustomerArrivesState : CustomerState
{
    public override void Enter()
    {
        Object.Position = Customer.Restaurant.GetCustomerSpawnPosition();
        Tween.SequentialTween.Create(Object)
            .Move(Object, Vector2.Zero, Customer.GetAdjustedAnimationTime(WalkSeconds), EasingFunctions.EaseOutBack)
            .StartTween(SitDown);
    }

    public override void OnUpdate(bool canReducePatience) => Wobble(speed: 1);

    /// <summary>
    /// A customer whose state changed during the walk stays in that other state.
    /// </summary>
    private void SitDown()
    {
        if (IsCurrent)
            stateMachine.ChangeState<CustomerChooseIdleState>();
    }
}
