/*
 * Settles the payment and the count of goblins fed on entry, so neither depends on the walk being
 * finished.
 */
namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>Pays and walks off. Plates that nobody clears keep the seat taken.</summary>
public sealed class CustomerIsLeavingFedState : CustomerState
{
    public override void Enter()
    {
        Customer.SetIdleSprite(isAngry: false);
        Customer.PayForEatenFood();
        RunData.ActiveData.IncrementGoblinsFed();
        LeaveAnimation(AfterLeave);
    }

    public override void OnClickPlate() => CollectPlates();

    private void AfterLeave()
    {
        // Plates tapped away during the walk count here: with none left, the seat is freed at
        // once.
        if (Customer.PlateStack.NoMorePlates)
            RemoveCustomer();
        else
            stateMachine.ChangeState<WaitForCleanUpAfterCustomerLeftState>();
    }
}
