/*
 * Keeps a run's totals in memory while it is played. They are copied from the stored ProgressState
 * once, at construction, so later changes here do not reach that object and a save has to read
 * them back through the getters.
 */
using Kelmora.Runtime.Util;
using Kelmora.Runtime.Util.Serialized;

namespace Kelmora.Runtime.Game.Run.Stats;

/// <summary>The run's books: money, revenue, customers fed, rents and points.</summary>
public sealed class ProgressionHandler(ProgressState progressState)
{
    private float _money = progressState.money;
    private float _revenue = progressState.revenue;
    private int _fedGoblins = progressState.fedGoblins;
    private int _lastRendPaid = progressState.lastRentPaid;
    private int _rentsPaid = progressState.rentsPaid;
    private readonly Commitable<float> _points = new(progressState.points);

    public float GetMoney() => _money;

    public void AddMoney(float amount) => _money += amount;

    /// <summary>Takes the whole amount or nothing.</summary>
    public void ReduceMoney(float amount)
    {
        // An amount above the balance changes nothing and gives the caller no sign: with 50 held,
        // 60 leaves 50, while 50 leaves 0.
        if (amount <= _money)
            _money -= amount;
    }

    public float GetRevenue() => _revenue;

    public void IncreaseRevenue(float amount) => _revenue += amount;

    public int GetGoblinsFed() => _fedGoblins;

    public void IncrementGoblinsFed() => _fedGoblins++;

    public int GetCurrentPaidRents() => _rentsPaid;

    public int GetLastRentPaid() => _lastRendPaid;

    public void IncreaseRentsPaid(float paidRent)
    {
        // The cast drops a fraction, so 120.9 is kept as 120.
        _lastRendPaid = (int)paidRent;
        _rentsPaid++;
    }

    public float GetPoints() => _points.GetValue();

    public void IncreasePoints(MinMax range, float f) => _points.SetValueAndCommit(GetPoints() + range.GetLerp(f));

    public void ClearPoints() => _points.SetValueAndCommit(0);
}
