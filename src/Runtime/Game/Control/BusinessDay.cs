namespace Kelmora.Runtime.Game.Control;

/// <summary>
/// How far today's business with the landlord has come. A stored run has no field for this, so it is read off the
/// rebuilt floor, and a save that could not be read back that way is moved on to the next morning.
/// </summary>
public sealed class BusinessDay
{
    private readonly RunData _run;
    private int _rentsPaidByMorning;

    /// <summary>Picks the day up from a floor that has just been rebuilt.</summary>
    public BusinessDay(RunData run, Restaurant restaurant)
    {
        _run = run;
        _rentsPaidByMorning = run.GetCountOfRentsPaid() - (restaurant.IsMoneyDishOnBelt() ? 1 : 0);
        IsClosed = run.IsDayOver();
    }

    /// <summary>The clock has been stopped for the landlord, and the time left is on record.</summary>
    public bool IsClosed { get; private set; }

    public bool IsRentPaid => _run.GetCountOfRentsPaid() > _rentsPaidByMorning;

    /// <summary>The game time from which the poop tutorial may start, once it has been called for.</summary>
    public double? PoopTutorialTime { get; set; }

    /// <summary>Stops the clock. Only the first call counts: a second would record that no time was left.</summary>
    public void Close()
    {
        if (!IsClosed)
            _run.EndDayEarly();
        IsClosed = true;
    }

    /// <summary>The landlord has left with the rent, and the day's points have been added.</summary>
    public void TurnOver()
    {
        _rentsPaidByMorning = _run.GetCountOfRentsPaid();
        IsClosed = false;
    }

    /// <summary>
    /// Once the landlord has taken the rent off the belt, neither he nor it is stored, which would read as a rent
    /// still owed. Such a record gets the day's points and a fresh clock, as if he had already gone.
    /// </summary>
    public void Settle(RunState record, BaseValues values)
    {
        var money = Restaurant.MoneyDish.GetId();
        if (!IsRentPaid || Array.Exists(record.restaurantSaveState.servings, serving => serving.dishName == money))
            return;
        record.progressState!.points += values.earlyPayPointBonus.GetLerp(_run.GetEarlyDayEndTime01());
        record.dayTime = _run.GetFullDayTime();
    }
}
