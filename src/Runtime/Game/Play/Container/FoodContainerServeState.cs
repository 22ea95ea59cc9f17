/*
 * Default state of a container: taps serve while the ingredient is unlocked, and refill mode leads
 * on to the price tag.
 */
namespace Kelmora.Runtime.Game.Play.Container;

/// <summary>Hands out its ingredient.</summary>
public sealed class FoodContainerServeState : FoodContainerState
{
    public override void Enter()
    {
        Container.refillLabel.Object.IsActive = false;
        Container.progressCircle.Object.IsActive = false;
    }

    public override void OnClick()
    {
        if (Container.IsFoodUnlocked())
            OnClickServe();
    }

    public override void OnShowRefill()
    {
        // A locked ingredient or one not for sale stays here, so its taps never buy.
        if (Container.canPurchaseIngredients && Container.IsFoodUnlocked())
            stateMachine.ChangeState<FoodContainerShowRefillState>();
    }
}
