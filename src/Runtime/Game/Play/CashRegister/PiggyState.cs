namespace Kelmora.Runtime.Game.Play.CashRegister;

/// <summary>A state of the cash register. It ignores whatever it does not override.</summary>
public abstract class PiggyState : State
{
    private const float MoveSeconds = 0.5f;

    protected PiggyBank PiggyBank => Get<PiggyBank>();

    public override void Exit() { }

    public virtual void OnClick() { }

    public virtual void OnDropTemporary() { }

    public virtual void OnDrop() { }

    protected void MoveTo(Vector2 localPosition, Func<float, float> easing) =>
        Tween.SequentialTween.Create(Object).Move(Object, localPosition, MoveSeconds, easing).StartTween();
}
