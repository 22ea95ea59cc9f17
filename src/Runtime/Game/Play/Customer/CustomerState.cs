/*
 * Holds what the stages of a visit share: handlers that do nothing until a stage overrides them,
 * and helpers for wobbling, wincing, walking off and clearing plates. A stage hands over by
 * calling ChangeState on the state machine. Tweens and routines started by a stage can finish
 * after that, so a callback that would move the customer on can test IsCurrent first.
 */
namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>A stage of a customer's visit. It ignores whatever it does not override.</summary>
public abstract class CustomerState : State
{
    /// <summary>Seconds for the walk in or out at intensity 1.</summary>
    protected const float WalkSeconds = 1.5f;

    /// <summary>
    /// The limit is exclusive: a patience of exactly 0.3 still counts as calm.
    /// </summary>
    private const float AngryBelow = 0.3f;
    private const float WinceSeconds = 1;
    private const float FlashSeconds = 2;

    protected Customer Customer => Get<Customer>();
    protected bool IsAngry => Customer.GetPatience() < AngryBelow;

    /// <summary>A walk or a meal can outlast its state, when the customer is killed meanwhile.</summary>
    protected bool IsCurrent => stateMachine.State == this;

    public override void Enter() { }

    public override void Exit() { }

    public virtual void OnUpdate(bool canReducePatience) { }

    public virtual void OnClickPlate() { }

    public virtual void OnHurt() { }

    public virtual bool OnGiveFoodDirectly(FoodServing serving) => false;

    public virtual void ForceCustomerLeave() { }

    public virtual bool IsDead() => false;

    public virtual bool IsPresent() => true;

    protected void Wobble(float speed) => Customer.Wobbler.AnimateWobble(Customer.body, Customer.wobbleData, speed);

    protected void StopWobbling() => Customer.body.LocalScale = Vector2.One;

    /// <summary>Only the body walks off; the plates stay on the counter.</summary>
    protected void LeaveAnimation(Action? callback) => Tween.SequentialTween.Create(Customer.body)
        .Do(Customer.HideOrder)
        .Move(
            Customer.body,
            Customer.Restaurant.GetCustomerSpawnPosition(),
            Customer.GetAdjustedAnimationTime(WalkSeconds),
            EasingFunctions.EaseInBack,
            useGlobalPosition: true)
        .StartTween(callback);

    /// <summary>
    /// The body turns red at once and fades to white over 2 seconds, while the angry face lasts for
    /// the first second only. The calm face then comes back whatever the mood, so a state that
    /// wants another one has to set it again. The tween is given Clock.RealDelta as its clock.
    /// </summary>
    protected void HurtAnimation()
    {
        var (customer, visual) = (Customer, Customer.Visual);
        customer.PlayGrunt();
        visual.SetColor(Color.Red);
        var wince = Tween.SequentialTween.Create(Object)
            .Do(() => customer.SetIdleSprite(isAngry: true))
            .Wait(WinceSeconds)
            .Do(() => customer.SetIdleSprite(isAngry: false));
        Tween.ParallelTween.Create(customer.body, static () => Clock.RealDelta)
            .Stitch(wince)
            .GenericTween(visual.GetColor, visual.SetColor, Color.LerpUnclamped, Color.White, FlashSeconds)
            .StartTween();
    }

    /// <summary>
    /// The count is 0 when there are no plates or a dish is still being eaten, and plates under
    /// that dish stay.
    /// </summary>
    protected void CollectPlates() => IncreaseXpDishCollected(Customer.PlateStack.CleanUp());

    protected void RemoveCustomer() => Customer.Restaurant.Seats.OnCustomerLeave(Customer);

    private void IncreaseXpDishCollected(int count) =>
        DeltaHUD.ShowXPChange(RunData.ActiveData.Exp.IncreaseXpForDishCollected(count), Object.Position);
}
