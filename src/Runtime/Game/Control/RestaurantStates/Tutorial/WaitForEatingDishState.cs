using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Explains patience while the dish rides to the guest.</summary>
public sealed class WaitForEatingDishState : BasicTutorialState
{
    public override bool IsMajorState => true;

    private bool GuestHasEaten => Guest!.EatenServings.Count > 0;

    public override void Enter() =>
        Say(Text("Tutorial_7"), Guest!.patienceTutorialAnchor, Pointer.Left, MoveOn, until: IsWaitOver);

    public override void OnUpdate()
    {
        base.OnUpdate();
        TickFloorKeepingGuest();
    }

    /// <summary>On a busy floor another goblin may snatch the dish, or poop may drive the guest off.</summary>
    private bool IsWaitOver() => GuestHasEaten || Guest!.IsDestroyed || !IsRecipeOnBelt();

    private bool IsRecipeOnBelt()
    {
        foreach (var dish in Restaurant.Dishes)
        {
            if (ReferenceEquals(dish.Serving.Dish, Recipe))
                return true;
        }

        return false;
    }

    private void MoveOn()
    {
        if (ChangeIf<ExplainCleanUpDishState>(GuestHasEaten))
            return;
        Restaurant.EnableAllInteraction();
        GoTo<EncouragementState>();
    }
}
