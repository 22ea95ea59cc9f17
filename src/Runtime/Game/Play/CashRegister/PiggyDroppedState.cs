namespace Kelmora.Runtime.Game.Play.CashRegister;

/// <summary>Down, and in chains unless the rent can be paid.</summary>
public abstract class PiggyDroppedState : PiggyState
{
    public override void Enter() => MoveTo(PiggyBank.DroppedPosition, EasingFunctions.EaseOutBounce);

    public override void OnUpdate() => PiggyBank.SetChainVisibility();

    public override void OnClick()
    {
        if (!RunData.ActiveData.CanPayRent())
            return;
        stateMachine.ChangeState<PiggyPrintBillState>();
        PiggyBank.CallOnRentPaid();
    }
}
