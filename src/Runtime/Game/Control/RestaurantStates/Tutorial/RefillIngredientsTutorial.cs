using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>A container runs low: has the player order a refill and start the rice cooker.</summary>
public sealed class RefillIngredientsTutorial : TutorialState
{
    private IEnumerable<FoodContainerView> EmptiestFirst => Restaurant.Containers
        .Where(container => container.IsFoodUnlocked())
        .OrderBy(container => container.CurrentAmount);

    public override void Enter()
    {
        Restaurant.CloseRefill();
        Restaurant.DisableAllInteraction();
        // From above, over the still belts: the lesson may begin while the player lays a dish, and a bubble over
        // the containers or the mat would take the next tap meant for them and close unread.
        Say(Text("Tutorial_15"), EmptiestFirst.First().tutorialAnchor, Pointer.Bottom, ExplainToggle);
    }

    public override void Exit()
    {
        StateMachine.Restaurant?.EnableAllInteraction();
        Profile.completedRefillTutorial = true;
        SaveGameManager.SaveGame();
    }

    private void ExplainToggle()
    {
        Restaurant.EnableRefillToggle();
        Say(
            Text("Tutorial_16"),
            Anchors.refillTutorialAnchor,
            Pointer.Left,
            ExplainOrdering,
            until: () => Restaurant.IsShowingRefill);
    }

    private void ExplainOrdering()
    {
        // The emptiest of all is often the rice, which is not for sale. A player may have ordered before being
        // taught: only an order placed while the bubble shows closes it, or it would vanish unread.
        var idle = Restaurant.Containers.Where(container => !container.IsRefilling()).ToArray();
        if (EmptiestFirst.FirstOrDefault(container => container.canPurchaseIngredients && idle.Contains(container))
            is not { } forSale)
        {
            ExplainRiceCooker();
            return;
        }

        var price = forSale.Object.GetOrAddComponent<FoodContainerShowRefillState>().GetPrice();
        RunData.AddMoney(MathF.Ceiling(Math.Max(0, price - RunData.GetMoney())));

        // Only the price tags take taps. Closing the shop would hide them, and a box that serves would lay its
        // ingredient on the mat, to be found there after the lesson.
        Restaurant.DisableAllInteraction();
        foreach (var container in Restaurant.Containers)
            container.Interactable = container.StateMachine.GetState<FoodContainerShowRefillState>() is not null;
        Say(
            Text("Tutorial_17"),
            forSale.tutorialAnchor,
            Pointer.Bottom,
            ExplainRiceCooker,
            until: () => Array.Exists(idle, static container => container.IsRefilling()));
    }

    private void ExplainRiceCooker()
    {
        var cooker = Restaurant.RiceCooker;
        Restaurant.DisableAllInteraction();
        cooker.ClearUsed();
        cooker.Interactable = true;
        Say(
            Text("Tutorial_18"),
            Anchors.riceCookerTutorialAnchor,
            Pointer.Right,
            StateMachine.RevertToLastMajorState,
            until: cooker.HasBeenUsed);
    }
}
