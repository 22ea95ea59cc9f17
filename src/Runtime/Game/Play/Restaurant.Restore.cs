/*
 * Rebuilds the floor from a RestaurantSaveState, with SetInitialState as the entry that runs the
 * steps in order: belts, containers, mat, customers, rice cooker, juices. Servings and customers
 * are checked one by one, so an entry that cannot be restored does not stop the rest. Containers
 * are matched by their place in the list and customers by seat index.
 */
namespace Kelmora.Runtime.Game.Play;

// Rebuilding the floor from a stored run. What the game no longer knows is dropped with a warning.
public sealed partial class Restaurant
{
    private const int StartingStock = 10;

    public void SetInitialState(RestaurantSaveState saveState)
    {
        SetupServings(saveState);
        SetFoodContainerState(saveState);
        Mat.SetState(saveState.sushiMatSaveState);
        SetCustomersFromState(saveState);
        RiceCooker.SetupState(saveState.riceCooker);
        Juices.SetupState(saveState.juices);
    }

    public void SetupServings(RestaurantSaveState saveState)
    {
        foreach (var stored in saveState.servings)
        {
            if (FoodServing.Restore(stored) is not { } serving)
                continue;
            // Any selector other than Production leads to the serving belt.
            var belt = stored.beltSelector == BeltSelector.Production ? productionBelt : servingBelt;
            ConstructDishForAnyBelt(serving, belt).PlaceAt(stored.position);
        }
    }

    public void SetFoodContainerState(RestaurantSaveState saveState)
    {
        // A state without containers gets the starting stock. The new list is written into
        // saveState itself, so the caller's object changes too.
        if (saveState.containers.Length == 0)
            saveState.containers = [.. GetInitialFoodContainerStates()];
        var containers = Containers;
        // Pairs containers with entries by index up to the shorter list: with 6 containers and 4
        // entries, the last two are left as they are.
        for (var i = 0; i < Math.Min(containers.Length, saveState.containers.Length); i++)
            containers[i].SetInitialState(saveState.containers[i]);
    }

    /// <summary>
    /// Yields one entry per container in the order of Containers, which the pairing by index in
    /// SetFoodContainerState relies on.
    /// </summary>
    public List<FoodContainerSaveState> GetInitialFoodContainerStates() =>
    [
        .. Containers.Select(container => new FoodContainerSaveState
        {
            ingredient = container.ingredientInContainer?.GetId() ?? "",
            amount = StartingStock,
        }),
    ];

    public void SetCustomersFromState(RestaurantSaveState saveState)
    {
        foreach (var stored in saveState.customers)
        {
            // A customer seated earlier in this loop already occupies the seat, so of two stored
            // for the same seat the first gets it.
            if (Seats.GetSeatByIndex(stored.seat) is not { IsOccupied: false } seat)
                Log.Warning($"The stored customer '{StoredFood.StoredName(stored.customerName)}' is dropped: no free seat {stored.seat}.");
            else if (FindCustomerType(stored.customerName) is null)
                Log.Warning($"The stored customer '{StoredFood.StoredName(stored.customerName)}' is dropped: no such type is unlocked.");
            // Only customers who still wait for a dish are stored, and one with nothing left to wait for would sit on.
            else if (!Array.Exists(stored.order, entry => ResourcesLoader.LoadDishFromName(entry.dish) is not null))
                Log.Warning($"The stored customer '{StoredFood.StoredName(stored.customerName)}' is dropped: no dish of the order is known.");
            else
                Seats.InstantiateCustomer(seat, stored);
        }
    }

    /// <summary>Matches by containment, since a stored name carries the suffix of a copy.</summary>
    public CustomerConfig? FindCustomerType(string? customerName) => RunData.GetUnlockedCustomers(CurrentSnapshot)
        .FirstOrDefault(type => customerName?.Contains(type.Name, StringComparison.Ordinal) ?? false);
}
