/*
 * Lasts only until its next update, which sends a patience of 0.29 to the angry state and 0.3 to
 * the happy one.
 */
namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>Picks the mood to wait in.</summary>
public sealed class CustomerChooseIdleState : CustomerState
{
    public override void OnUpdate(bool canReducePatience)
    {
        if (IsAngry)
            stateMachine.ChangeState<CustomerAngryIdleState>();
        else
            stateMachine.ChangeState<CustomerHappyIdleState>();
    }
}
