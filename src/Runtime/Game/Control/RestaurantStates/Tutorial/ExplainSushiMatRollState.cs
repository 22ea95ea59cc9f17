using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Has the player roll the mat.</summary>
public sealed class ExplainSushiMatRollState : BasicTutorialState
{
    public override void Enter()
    {
        // One more ingredient or one undo would now spoil the only dish that the guest takes.
        Restaurant.DisableAllInteraction();
        Restaurant.GetInChildren<PauseButton>().Interactable = true;
        Restaurant.Mat.Interactable = true;
        Say(
            Text("Tutorial_6"),
            Anchors.sushiMatTutorialAnchor,
            Pointer.Bottom,
            GoTo<WaitForEatingDishState>,
            until: () => Restaurant.Mat.HasNoIngredients() && Restaurant.IsAnyDishOnBelt());
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdateBelts();
        Restaurant.Mat.OnUpdate();
    }
}
