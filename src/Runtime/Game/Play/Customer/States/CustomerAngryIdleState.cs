/*
 * Waits as its base does, but sets the angry face again in each tick, since a wince ends with the
 * calm one.
 */
namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>Waiting with little patience left.</summary>
public sealed class CustomerAngryIdleState : CustomerIdleState
{
    public override void Enter() => Customer.PlayAngrySound();

    public override void OnUpdate(bool canReducePatience)
    {
        Customer.SetIdleSprite(isAngry: true);
        base.OnUpdate(canReducePatience);
    }
}
