/*
 * Answers the floor's questions about prices, spawning, times and chances by combining the base
 * values with what the augments add. Most methods hand a base value and the caller's snapshot to
 * the AugmentApplier, which reads this run's owned augments. Spawning follows RunProgress instead,
 * and so changes only as rents are paid. No result is stored, so an answer reflects the run and
 * snapshot at the moment of the call.
 */
using Kelmora.Runtime.Game.Play.Customer.Configuration;
using Kelmora.Runtime.Game.Play.Dishes;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Data;
using Kelmora.Runtime.Util;

namespace Kelmora.Runtime.Game.Run;

// The numbers that augments and progress adjust: prices, spawning, times and chances.
public sealed partial class RunData
{
    /// <summary>
    /// The start of the climb in GetCustomerSpawnChance, which ends at 1.
    /// </summary>
    private const float FirstDaySpawnChance = 0.5f;

    private readonly AugmentApplier _applier;

    /// <summary>From 0 on the first day to 1 once the boss is due.</summary>
    private float RunProgress => Math.Clamp((float)GetCountOfRentsPaid() / GetRentsNeeded(), 0, 1);

    /// <summary>Only poop is worth what went into it; any other dish is worth what the augments give it.</summary>
    public float GetServingPriceComponent(FoodServing serving, IRestaurantSnapshot snapshot)
    {
        var cost = 0;
        if (serving.Dish.IsPoop())
        {
            for (var i = 0; i < serving.UsedIngredients.Count; i++)
                cost += serving.UsedIngredients[i].GetCost();
        }
        return _applier.GetServingUpgradeDelta(serving, snapshot).GetPriceDelta() + cost;
    }

    /// <summary>
    /// The ingredients' multipliers are added, not multiplied together, and the augments' delta
    /// joins the same sum: 0.5, 0.75 and a delta of 0.25 give 1.5. The result may be below 1;
    /// GetFoodServingPrice sets that floor.
    /// </summary>
    public float GetServingMultiplierComponent(FoodServing serving, IRestaurantSnapshot snapshot)
    {
        double factors = 0;
        for (var i = 0; i < serving.UsedIngredients.Count; i++)
            factors += serving.UsedIngredients[i].GetMultiplier();
        return (float)factors + _applier.GetServingUpgradeDelta(serving, snapshot).GetMultiplierDelta();
    }

    /// <summary>
    /// A multiplier below 1 counts as 1, so it cannot lower the price. The cast drops the fraction:
    /// 7 × 1.5 = 10.5 gives 10, and 7 with a multiplier of 0.5 stays 7.
    /// </summary>
    public int GetFoodServingPrice(FoodServing serving, IRestaurantSnapshot snapshot) => (int)(
        GetServingPriceComponent(serving, snapshot) * Math.Max(GetServingMultiplierComponent(serving, snapshot), 1));

    /// <summary>The seconds between spawn ticks.</summary>
    public float GetCustomerSpawnTickRate()
    {
        var rate = _baseValues.customerSpawnTickRate;
        // Moves in a straight line from X on the first day to Y when the boss is due: with X 10
        // and Y 4, half the rents paid gives 7 seconds.
        return rate.X + (rate.Y - rate.X) * RunProgress;
    }

    /// <summary>
    /// With 2 of 4 rents paid this is 0.5 + 0.5 × 0.5 = 0.75.
    /// </summary>
    public float GetCustomerSpawnChance() => FirstDaySpawnChance + (1 - FirstDaySpawnChance) * RunProgress;

    /// <summary>The landlord, and the boss types during the boss fight or the ordinary types outside it.</summary>
    public IReadOnlyList<CustomerConfig> GetUnlockedCustomers(IRestaurantSnapshot snapshot) =>
        Array.FindAll(_applier.GetCustomerConfigs(snapshot), type => type.isBoss == _isBossActive || type.isLandlord);

    /// <summary>
    /// Base tokens and augment tokens form one pool, in which a repeated count has several entries.
    /// </summary>
    public int GetRandomServingCountForNewOrder(IRestaurantSnapshot snapshot) =>
        _applier.GetAllOptionsDishCountForOrder(_baseValues.baseCustomerOrderTokens, snapshot).PickRandom();

    public float GetConveyorSpeed(IRestaurantSnapshot snapshot) =>
        _applier.GetConveyorSpeed(_baseValues.baseConveyorSpeed, snapshot);

    public float GetSushiMatRollTime(IRestaurantSnapshot snapshot) =>
        _applier.GetSushiMatRollTime(_baseValues.sushiMatBaseTime, snapshot);

    public float GetContainerRefillTime(IRestaurantSnapshot snapshot) =>
        _applier.GetContainerRefillTime(_baseValues.containerRefillTime, snapshot);

    /// <summary>Only the change: the cooker adds its own time.</summary>
    public float GetRiceCookerTime(float baseTime, IRestaurantSnapshot snapshot) =>
        _applier.GetRiceCookerTime(baseTime, snapshot);

    public float GetFrogMixerTime(float baseTime, IRestaurantSnapshot snapshot) =>
        _applier.GetFrogMixerTime(baseTime, snapshot);

    /// <summary>
    /// This chance has no base value: it is 0 without active augments, and copies add up, so two of
    /// 0.6 give 1.2.
    /// </summary>
    public float GetExtraProductionChance(IRestaurantSnapshot snapshot) => _applier.GetExtraProductionChance(snapshot);

    public float GetRiceCookerProductionRatio(IRestaurantSnapshot snapshot) =>
        _applier.GetRiceCookerProductionRatio(snapshot);

    public float GetContainerOrderRatio(IRestaurantSnapshot snapshot) => _applier.GetContainerOrderRatio(snapshot);

    public float GetDrinkGoesOnBeltChance(IRestaurantSnapshot snapshot) => _applier.GetDrinkGoesOnBeltChance(snapshot);

    public float GetCustomerWaitTime(IRestaurantSnapshot snapshot) =>
        _applier.GetCustomerWaitTime(_baseValues.customerPatienceTime, snapshot);

    /// <summary>
    /// Leaves the augments out; GetCustomerWaitTime starts from this same value and adds their
    /// changes.
    /// </summary>
    public float GetCustomerBaseWaitTime() => _baseValues.customerPatienceTime;

    public float GetTipRatio(IRestaurantSnapshot snapshot) =>
        _applier.GetTipRatio(_baseValues.customerBaseTipRatio, snapshot);

    public float GetEatPlateChance(IRestaurantSnapshot snapshot) => _applier.GetEatPlateChance(snapshot);

    public float GetTakeDrinkAutomaticallyChance(IRestaurantSnapshot snapshot) =>
        _applier.GetTakeDrinkAutomaticallyChance(snapshot);

    public float GetTakeOtherDishChance(IRestaurantSnapshot snapshot) => _applier.GetTakeOtherDishChance(snapshot);
}
