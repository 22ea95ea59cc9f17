namespace Kelmora.Runtime.Game.Play.CashRegister;

/// <summary>Down, and in chains unless the rent can be paid.</summary>
public abstract class PiggyDroppedState : PiggyState
{
    public override void Enter() => MoveTo(PiggyBank.DroppedPosition, EasingFunctions.EaseOutBounce);

    public override void OnUpdate() => PiggyBank.SetChainVisibility();

    public override void OnClick()
    {
        // A dead landlord has lost the run, which ends on the next frame: a tap in between must not pay him.
        if (!RunData.ActiveData.CanPayRent() || PiggyBank.Restaurant.GetLandlord()?.IsDead() == true)
            return;
        stateMachine.ChangeState<PiggyPrintBillState>();
        PiggyBank.CallOnRentPaid();
    }
}
