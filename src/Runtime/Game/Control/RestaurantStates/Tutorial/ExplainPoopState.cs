using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Explains a spoilt dish and has the player tap it away.</summary>
public sealed class ExplainPoopState : TutorialState
{
    /// <summary>
    /// From beside the dish, over the belts: the lesson interrupts cooking, and a bubble over the containers or the
    /// plates would take the next tap meant for them and close unread.
    /// </summary>
    private const Pointer Side = Pointer.Left;

    public override void Enter()
    {
        Restaurant.DisableAllInteraction();
        if (Restaurant.GetPoopDish() is { } poop)
            Say(Text("Tutorial_12"), poop.tutorialAnchor, Side, () => ExplainHarm(poop));
        else
            StateMachine.RevertToLastMajorState();
    }

    public override void Exit() => StateMachine.Restaurant?.EnableAllInteraction();

    private void ExplainHarm(Dish poop) =>
        Say(Text("Tutorial_13"), poop.tutorialAnchor, Side, () => AskToRemove(poop));

    private void AskToRemove(Dish poop)
    {
        poop.Interactable = true;
        Say(
            Text("Tutorial_14"),
            poop.tutorialAnchor,
            Side,
            StateMachine.RevertToLastMajorState,
            until: () => poop.IsDestroyed);
    }
}
