/*
 * Runs the payment as a routine started on entry, then returns to waiting; taps and drop requests
 * in between are ignored, as none of their handlers is overridden.
 */
namespace Kelmora.Runtime.Game.Play.CashRegister;

/// <summary>Takes the rent, serves it as a dish and prints the receipt.</summary>
public sealed class PiggyPrintBillState : PiggyState
{
    private const float PrintSeconds = 3.5f;

    public override void Enter() => StartRoutine(PrintBillAndServeMoney());

    private IEnumerable<Wait> PrintBillAndServeMoney()
    {
        PiggyBank.PlayCashMoneySound();
        // Read once before paying, so that the payment, the dish and the pop-up share one amount.
        var rent = RunData.ActiveData.GetRentNeeded();
        RunData.ActiveData.PayRent(rent);
        PiggyBank.Restaurant.ServeMoneyDish(rent);
        DeltaHUD.ShowMoneyChange(-rent, Object.Position);
        PiggyBank.AnimateBill();
        yield return Wait.Seconds(PrintSeconds);
        stateMachine.ChangeState<PiggyWaitState>();
    }
}
