namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>Shrinks away at the end of a belt and grows again at the start of the serving belt.</summary>
public sealed class TransferDishToServingBeltState : DishState
{
    private const float ShrinkSeconds = 0.2f;
    private const float GrowSeconds = 0.3f;

    public override void Enter() => Tween.SequentialTween.Create(Object)
        .Scale(Object, Vector2.Zero, ShrinkSeconds, EasingFunctions.EaseInBack)
        .Do(Dish.TransferToServingBelt)
        .Do(Dish.UpdatePosition)
        .Scale(Object, Object.LocalScale, GrowSeconds, EasingFunctions.EaseOutBack)
        .StartTween(AfterTransfer);

    public override bool IsClickable() => false;

    private void AfterTransfer() => stateMachine.ChangeState<DishOnServingBeltState>();
}
