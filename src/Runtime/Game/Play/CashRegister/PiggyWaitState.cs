/*
 * Starting state of the register and the one it returns to after a payment; it hides the bill,
 * rises to local zero and leaves only on a drop request, ignoring taps.
 */
namespace Kelmora.Runtime.Game.Play.CashRegister;

/// <summary>Up and out of reach.</summary>
public sealed class PiggyWaitState : PiggyState
{
    public override void Enter()
    {
        PiggyBank.HideBill();
        MoveTo(Vector2.Zero, EasingFunctions.EaseInBack);
    }

    public override void OnDropTemporary() => stateMachine.ChangeState<PiggyDroppedTemporaryState>();

    public override void OnDrop() => stateMachine.ChangeState<PiggyDroppedPermanentlyState>();
}
