/*
 * Asks for the price to be disabled every frame and refuses clicks.
 */
namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>Being eaten.</summary>
public sealed class DishAtCustomerState : DishState
{
    public override bool IsClickable() => false;

    protected override void OnFrame() => Dish.DisablePrice();
}
