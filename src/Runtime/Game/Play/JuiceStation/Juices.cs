namespace Kelmora.Runtime.Game.Play.JuiceStation;

/// <summary>The juice shelf. Its children are its slots, and an active slot holds a juice.</summary>
public sealed class Juices : Component, IRestaurantInteractable, ITapHandler
{
    public static IDish Juice => Resources.Require<JuiceDish>("Dishes/StrawberryJuice");

    public bool Interactable { get; set; }

    public IReadOnlyList<SceneObject> AllJuices => Object.Children;
    public bool AllJuicesActive => ActiveJuicesCount == AllJuices.Count;
    public bool HasJuice => ActiveJuicesCount > 0;
    public Restaurant Restaurant => GetInParents<Restaurant>();

    public int ActiveJuicesCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < AllJuices.Count; i++)
            {
                if (AllJuices[i].IsActive)
                    count++;
            }
            return count;
        }
    }

    public void SetupState(JuicesSaveState saveState)
    {
        for (var i = 0; i < AllJuices.Count; i++)
            AllJuices[i].IsActive = i < saveState.readyJuices;
    }

    public int JuicesAmount() => ActiveJuicesCount;

    public bool StationFull() => AllJuicesActive;

    public List<FoodServing> GetJuices() => [.. Enumerable.Range(0, ActiveJuicesCount).Select(_ => GetJuiceServing())];

    public FoodServing GetJuiceServing()
    {
        var serving = new FoodServing(Juice, Juice.GetIngredients());
        serving.CalculatePrice(RunData.ActiveData, Restaurant.CurrentSnapshot);
        return serving;
    }

    /// <summary>A new juice goes onto the belt with luck, or else onto the shelf if there is room.</summary>
    public void GainJuice()
    {
        if (RunData.ActiveData.GetDrinkGoesOnBeltChance(Restaurant.CurrentSnapshot) >= Chance.Value)
            Restaurant.ConstructDishForBelt(GetJuiceServing());
        else
            AllJuices.FirstOrDefault(slot => !slot.IsActive)?.IsActive = true;
    }

    public void RemoveJuice() => AllJuices.FirstOrDefault(slot => slot.IsActive)?.IsActive = false;

    /// <returns>Whether there was a juice to offer, taken or not.</returns>
    public bool TakeJuice(Customer.Customer customer)
    {
        if (!HasJuice)
            return false;
        Offer(customer);
        return true;
    }

    /// <summary>Hands one juice to the least patient customer who wants it.</summary>
    public void OnTap()
    {
        if (!Interactable || !HasJuice)
            return;
        foreach (var customer in Restaurant.Customers.OrderBy(customer => customer.GetPatience()))
        {
            if (Offer(customer))
                return;
        }
    }

    private bool Offer(Customer.Customer customer)
    {
        if (!customer.CustomerOrder.IsFoodInOrder(Juice) || !customer.OnGiveFoodDirectly(GetJuiceServing()))
            return false;
        RemoveJuice();
        return true;
    }
}
