using Kelmora.Runtime.Game.Run.Stats;

namespace Kelmora.Runtime.Game.Run;

// Money, rent and points.
public sealed partial class RunData
{
    private readonly Dictionary<IDish, int> _maxPayForDish = [];
    private ProgressionHandler _progressionHandler = new(new ProgressState());

    /// <summary>The best price paid for each dish in this run.</summary>
    public IReadOnlyDictionary<IDish, int> MaxPayForDish => _maxPayForDish;

    public float GetMoney() => _progressionHandler.GetMoney();

    public void AddMoney(float amount) => _progressionHandler.AddMoney(amount);

    /// <summary>Pays only when the money covers the amount.</summary>
    public void PayMoney(float amount) => _progressionHandler.ReduceMoney(amount);

    public float GetRevenue() => _progressionHandler.GetRevenue();

    public int GetGoblinsFed() => _progressionHandler.GetGoblinsFed();

    public void IncrementGoblinsFed() => _progressionHandler.IncrementGoblinsFed();

    public void PayForFood(IDish food, int price)
    {
        _progressionHandler.AddMoney(price);
        _progressionHandler.IncreaseRevenue(price);
        _maxPayForDish[food] = Math.Max(price, _maxPayForDish.GetValueOrDefault(food, price));
    }

    /// <summary>For a dish that has never been sold, its price in an empty restaurant.</summary>
    public int GetMaxPaidForFood(IDish dish) =>
        _maxPayForDish.TryGetValue(dish, out var best) ? best : dish.GetSellingPriceWithEmptyRestaurantSnapshot(this);

    public int GetLastRentPayment() => _progressionHandler.GetLastRentPaid();

    public int GetCountOfRentsPaid() => _progressionHandler.GetCurrentPaidRents();

    /// <summary>The number of rents before the boss.</summary>
    public int GetRentsNeeded() => _baseValues.rentsNeededForBoss;

    /// <summary>The rent due. The display asks once more after the final payment, so the last entry repeats.</summary>
    public int GetRentNeeded() => _baseValues.rents[Math.Min(GetCountOfRentsPaid(), _baseValues.rents.Length - 1)];

    public bool CanPayRent() => GetMoney() >= GetRentNeeded();

    /// <summary>Whether none has been paid yet: the landlord lesson gives a new player this one.</summary>
    public bool IsFirstRentDue() => GetCountOfRentsPaid() == 0;

    public void PayRent(float amount)
    {
        _progressionHandler.ReduceMoney(amount);
        _progressionHandler.IncreaseRentsPaid(amount);
    }

    public int[] GetAllPaidRentsForEndSequence() => [.. _baseValues.rents];

    public void CheatMoneyForRent()
    {
        if (!CanPayRent())
            AddMoney(GetRentNeeded());
    }

    /// <summary>The share <paramref name="f"/> of the rent's growth since the first day.</summary>
    public float GetInflation(float f) => (float)(GetRentNeeded() - _baseValues.rents[0]) / _baseValues.rents[0] * f;

    public int InflatePrice(int price, float f) => (int)(price * GetInflation(f) + price);

    public float GetPoints() => _progressionHandler.GetPoints();

    /// <summary>Adds the points of the day just ended: the more of it was left, the more points.</summary>
    public void IncreasePoints() =>
        _progressionHandler.IncreasePoints(_baseValues.earlyPayPointBonus, GetEarlyDayEndTime01());

    private void LoadBestPrices(MaxPayForFoodEntry[] entries)
    {
        _maxPayForDish.Clear();
        foreach (var entry in entries)
        {
            var dish = ResourcesLoader.LoadDishFromName(entry.dishName)
                ?? throw new ArgumentException($"There is no dish \"{entry.dishName}\".");
            _maxPayForDish.Add(dish, entry.maxPrice);
        }
    }
}
