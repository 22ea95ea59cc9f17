namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>On the way from the mat, out of the customers' reach.</summary>
public sealed class DishOnProductionBeltState : DishState
{
    public override void OnUpdate() => Ride();

    public override bool IsClickable() => true;
}
