namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>Out of patience: pays for what was eaten and walks off, plates and all.</summary>
public sealed class CustomerIsLeavingUnhappyState : CustomerState
{
    public override void Enter()
    {
        HurtAnimation();
        Customer.PayForEatenFood();
        LeaveAnimation(AfterLeft);
    }

    /// <summary>Its plates go with it, and give no experience.</summary>
    private void AfterLeft() => RemoveCustomer();
}
