using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>Welcomes the player and introduces the guest.</summary>
public sealed class ExplainCustomersState : BasicTutorialState
{
    public Customer? ChosenGuest { get; private set; }

    public override void Enter()
    {
        ChosenGuest = null;
        Restaurant.CloseRefill();
        Restaurant.DisableAllInteraction();
        Say(Text("Tutorial_1"), Restaurant.Object, Pointer.Bottom, IntroduceGuest);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        TickFloorKeepingGuest();
    }

    private static bool IsStillWaiting(Customer customer) =>
        !customer.IsLandlord && customer.EatenServings.Count == 0 && !customer.PatienceUsedUp();

    private void IntroduceGuest()
    {
        // The tutorial begins only with a seat free, and nobody is seated meanwhile.
        var guest = Restaurant.Customers.FirstOrDefault(IsStillWaiting)
            ?? Restaurant.ForceSpawnCustomerInSecondSeat()!.Customer!;

        // In the middle of a run the guest may want more, or other things, than the one dish that is taught.
        guest.SetOrder([new OrderEntry(Recipe, false)], "");
        ChosenGuest = guest;
        Say(Text("Tutorial_2"), guest.Object, Pointer.Top, GoTo<ExplainRecipeBookState>);
    }
}
