namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>A state of a dish.</summary>
public abstract class DishState : State
{
    protected Dish Dish => Get<Dish>();

    public override void Enter() { }

    public override void Exit() { }

    public virtual void OnGrabbed() { }

    public abstract bool IsClickable();

    /// <summary>Either belt ends in a hop to the start of the serving belt.</summary>
    protected void Ride()
    {
        Dish.UpdatePosition();
        if (Dish.HasReachedEndOfBelt())
            stateMachine.ChangeState<TransferDishToServingBeltState>();
    }
}
