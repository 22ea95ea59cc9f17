namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>The guest has gone, and its plates block the seat.</summary>
public sealed class WaitForCleanUpAfterCustomerLeftState : CustomerState
{
    public override void OnClickPlate()
    {
        CollectPlates();
        RemoveCustomer();
    }

    public override void ForceCustomerLeave() => RemoveCustomer();

    public override bool IsPresent() => false;
}
