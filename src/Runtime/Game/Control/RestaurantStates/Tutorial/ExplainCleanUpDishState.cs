using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Has the player clear the guest's plate; plates take taps even with all else switched off.</summary>
public sealed class ExplainCleanUpDishState : BasicTutorialState
{
    public override void Enter()
    {
        var guest = Guest!;
        Restaurant.DisableAllInteraction();
        Say(Text("Tutorial_8"), guest.Object, Pointer.Top, GoTo<EncouragementState>, until: () => guest.IsDestroyed);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdateCustomers(canReducePatience: false);
    }

    public override void Exit() => StateMachine.Restaurant?.EnableAllInteraction();
}
