namespace Kelmora.Runtime.Game.Play;

// Who comes in, and where they sit.
public sealed partial class Restaurant
{
    /// <summary>What a wholly empty row of seats adds to the spawn chance.</summary>
    private const float EmptyRoomPull = 0.4f;

    public void TrySpawnCustomer()
    {
        if (Seats.GetRandomEmptySeat() is not { } seat)
            return;
        var threshold = (1 - Seats.GetSeatFillRatio()) * EmptyRoomPull + RunData.GetCustomerSpawnChance();
        if (Chance.Value <= threshold)
            SpawnCustomerInSpecificSeat(seat, isLandlord: false);
    }

    public void SpawnCustomerInSpecificSeat(Seat seat, bool isLandlord)
    {
        var type = RunData.GetUnlockedCustomers(CurrentSnapshot)
            .Where(candidate => candidate.isLandlord == isLandlord)
            .SelectMany(candidate => Enumerable.Repeat(candidate, candidate.spawnRatio))
            .PickRandom();
        var state = new CustomerSaveState
        {
            customerName = type.Name,
            order = [.. type.GetOrder(this).Select(dish => new OrderedDishSave { dish = dish.GetId() })],
            patience = 1,
        };
        // A chat order stays in the queue until somebody comes who can carry it.
        if (state.order.Length > 0 && type.CanOrderBePatched() && OrderQueue.TakeOrder() is { } chatOrder)
        {
            state.order[0] = new OrderedDishSave { dish = chatOrder.OrderedFood.GetId(), isTwitchOrder = true };
            state.twitchUser = chatOrder.Username;
        }
        Seats.InstantiateCustomer(seat, state);
    }

    /// <summary>Seats the tutorial's guest. In a full restaurant, whoever has the second seat plays the part.</summary>
    public Seat ForceSpawnCustomerInSecondSeat()
    {
        if (FreeSeatPreferring(Seats.GetSecondSeat()) is not { } seat)
            return Seats.GetSecondSeat();
        SpawnCustomerInSpecificSeat(seat, isLandlord: false);
        return seat;
    }

    public bool TrySpawnLandlord(int seatIndex)
    {
        if (FreeSeatPreferring(Seats.GetSeatByIndex(seatIndex)) is not { } seat)
            return false;
        SpawnCustomerInSpecificSeat(seat, isLandlord: true);
        return true;
    }

    public Vector2 GetCustomerSpawnPosition() => customerSpawnPositions.PickRandom().Position;

    public bool IsLandlordPresent() => GetLandlord()?.IsPresent() ?? false;

    /// <summary>The landlord who is here; failing that, one who has gone and left plates behind.</summary>
    public Customer.Customer? GetLandlord() =>
        Array.Find(Customers, static customer => customer.IsLandlord && customer.IsPresent())
        ?? Array.Find(Customers, static customer => customer.IsLandlord);

    private Seat? FreeSeatPreferring(Seat? wanted) =>
        wanted is { IsOccupied: false } ? wanted : Seats.GetRandomEmptySeat();
}
