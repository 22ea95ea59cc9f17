/*
 * Checks the rent on each update and rises again once the money falls short, unless OnDrop has
 * moved it to the permanent state, which has no such check.
 */
namespace Kelmora.Runtime.Game.Play.CashRegister;

/// <summary>Down for as long as the money suffices.</summary>
public sealed class PiggyDroppedTemporaryState : PiggyDroppedState
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!RunData.ActiveData.CanPayRent())
            stateMachine.ChangeState<PiggyWaitState>();
    }

    public override void OnDrop() => stateMachine.ChangeState<PiggyDroppedPermanentlyState>();
}
