/*
 * Advances the container's RefillTimer from 0 to 1, then adds the stock and returns to serving.
 * The timer lives on the container, so a refill restored from a save resumes where it stood.
 */
namespace Kelmora.Runtime.Game.Play.Container;

/// <summary>Waits for a paid refill, and meanwhile hands out what is left.</summary>
public sealed class FoodContainerRefillState : FoodContainerState
{
    public override void Enter()
    {
        Container.progressCircle.Object.IsActive = true;
        Container.progressCircle.SetProgress(Container.RefillTimer);
        Container.refillLabel.Object.IsActive = false;
    }

    public override void OnUpdate()
    {
        // Adds the share of the refill time that has passed: 0.02 s of 10 s is 0.002.
        Container.RefillTimer += Clock.Delta / Container.GetRefillTime();
        Container.progressCircle.SetProgress(Container.RefillTimer);
        if (Container.RefillTimer < 1)
            return;
        RefillContainer();
        stateMachine.ChangeState<FoodContainerServeState>();
    }

    public override void OnClick()
    {
        Container.PlayRefillSound();
        OnClickServe();
    }

    public override bool IsRefilling() => true;

    private void RefillContainer()
    {
        // SetInitialState takes any timer other than 0 for a running refill, so a finished one
        // must go back to 0.
        Container.RefillTimer = 0;
        var ratio = RunData.ActiveData.GetContainerOrderRatio(Container.Restaurant.CurrentSnapshot);
        // The cast drops the fraction: a ratio of 1.25 on 10 units adds 12.
        Container.AddToContainer((int)(ratio * Container.fillAmount));
    }
}
