/*
 * Waits as its base does with a calm face, and goes back to the choice of mood once patience drops
 * below the angry limit.
 */
namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>Waiting in good humour.</summary>
public sealed class CustomerHappyIdleState : CustomerIdleState
{
    public override void Enter() => Customer.SetIdleSprite(isAngry: false);

    public override void OnUpdate(bool canReducePatience)
    {
        if (IsAngry)
            stateMachine.ChangeState<CustomerChooseIdleState>();
        base.OnUpdate(canReducePatience);
    }
}
