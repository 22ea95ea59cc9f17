using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Explains a spoilt dish and has the player tap it away.</summary>
public sealed class ExplainPoopState : TutorialState
{
    private Dish? _poop;

    public override void Enter()
    {
        Restaurant.DisableAllInteraction();
        _poop = Restaurant.GetPoopDish();
        if (_poop is { } poop)
            Say(Text("Tutorial_12"), poop.tutorialAnchor, Pointer.Top, () => ExplainHarm(poop));
        else
            StateMachine.RevertToLastMajorState();
    }

    public override void Exit() => StateMachine.Restaurant?.EnableAllInteraction();

    private void ExplainHarm(Dish poop) =>
        Say(Text("Tutorial_13"), poop.tutorialAnchor, Pointer.Top, () => AskToRemove(poop));

    private void AskToRemove(Dish poop)
    {
        poop.Interactable = true;
        Say(
            Text("Tutorial_14"),
            poop.tutorialAnchor,
            Pointer.Top,
            StateMachine.RevertToLastMajorState,
            until: () => poop.IsDestroyed);
    }
}
