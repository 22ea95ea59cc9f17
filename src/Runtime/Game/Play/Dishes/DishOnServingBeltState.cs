namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>Passing the seats, lap after lap, until somebody takes it.</summary>
public sealed class DishOnServingBeltState : DishState
{
    public override void OnUpdate() => Ride();

    public override void OnGrabbed() => stateMachine.ChangeState<DishAtCustomerState>();

    public override bool IsClickable() => true;
}
