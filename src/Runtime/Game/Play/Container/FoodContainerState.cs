/*
 * Gives the container's states one shared way to serve and empty defaults for refill mode, so that
 * a state overrides only what it reacts to.
 */
namespace Kelmora.Runtime.Game.Play.Container;

/// <summary>A state of a food container.</summary>
public abstract class FoodContainerState : State
{
    private const float SquashSeconds = 0.1f;

    private static readonly Vector2 Squashed = new(0.95f, 1.05f);

    protected FoodContainerView Container => Get<FoodContainerView>();

    public override void Exit() { }

    public abstract void OnClick();

    public virtual void OnShowRefill() { }

    public virtual void OnHideRefill() { }

    public virtual bool IsRefilling() => false;

    protected void OnClickServe()
    {
        // The stock is checked first, so an empty container never offers the mat anything, and a
        // unit is removed only after the mat has accepted it.
        if (!Container.HasAny() || !Container.Mat.OnAddIngredient(Container.GetFood()))
            return;
        Container.PlayClickSound();
        Container.RemoveOne();
        DoFeedbackAnimation();
    }

    /// <summary>
    /// Narrows and stretches the container, then restores it to full scale, 0.1 s each way.
    /// </summary>
    private void DoFeedbackAnimation() => Tween.SequentialTween.Create(Object)
        .Scale(Object, Squashed, SquashSeconds, EasingFunctions.EaseOutBack)
        .Scale(Object, Vector2.One, SquashSeconds, EasingFunctions.EaseOutBack)
        .StartTween();
}
