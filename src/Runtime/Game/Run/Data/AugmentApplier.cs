/*
 * Works out the run's adjusted numbers from the augments that RunData owns, reading the list on
 * each call and storing no result. Most getters go through Sum, which adds up one field, weighted
 * by how many times each entry's conditions hold in the snapshot. Order sizes and customer types
 * instead expand the active copies into a sequence, so repeats stay visible. Serving deltas have a
 * loop of their own, because each upgrade must also accept the serving.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Customer.Configuration;
using Kelmora.Runtime.Game.Play.Dishes;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Run.Augments.CustomerAugments;
using Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;

namespace Kelmora.Runtime.Game.Run.Data;

/// <summary>Folds the owned augments into the run's numbers, afresh for every question. Nothing is clamped.</summary>
public sealed class AugmentApplier(RunData runData)
{
    private const string StartingCustomersPath = "Customers/Starting_Customers";

    private readonly RunData _runData = runData;

    /// <summary>The active copies: each owned entry, as many times as its conditions hold.</summary>
    public IEnumerable<IAugment> GetFilteredAndExpandedAugments(IRestaurantSnapshot snapshot) =>
        _runData.Augments.SelectMany(augment =>
            Enumerable.Repeat(augment, augment.GetNumberOfApplicationsBasedOnRestaurantState(snapshot)));

    /// <summary>
    /// Yields one upgrade per active copy. The query runs only when enumerated, so the owned list
    /// must not change meanwhile. Enumerable.Repeat throws on a negative number of applications.
    /// </summary>
    public IEnumerable<RestaurantUpgrade> GetRestaurantDeltas(IRestaurantSnapshot snapshot) =>
        GetFilteredAndExpandedAugments(snapshot).Select(augment => augment.GetRestaurantUpgrade());

    public IEnumerable<CustomerUpgradeDelta> GetCustomerDeltas(IRestaurantSnapshot snapshot) =>
        GetFilteredAndExpandedAugments(snapshot).Select(augment => augment.GetCustomerDelta());

    /// <summary>
    /// Passing the base as the scale makes the ratios add up instead of compounding: a base of 2
    /// with two active ratios of 0.1 gives 2 + 0.2 + 0.2 = 2.4.
    /// </summary>
    public float GetConveyorSpeed(float baseSpeed, IRestaurantSnapshot snapshot) =>
        baseSpeed + Sum(a => a.GetRestaurantUpgrade().conveyorSpeedDeltaRatio, snapshot, baseSpeed);

    /// <summary>
    /// The ratio changes a time, so a negative one shortens the roll: a base of 4 with -0.25 gives
    /// 3.
    /// </summary>
    public float GetSushiMatRollTime(float baseTime, IRestaurantSnapshot snapshot) =>
        baseTime + Sum(a => a.GetRestaurantUpgrade().sushiMatRollSpeedDeltaRatio, snapshot, baseTime);

    public float GetContainerRefillTime(float baseTime, IRestaurantSnapshot snapshot) =>
        baseTime + Sum(a => a.GetRestaurantUpgrade().containerRefillDeltaRatio, snapshot, baseTime);

    /// <summary>Only the change: the cooker adds its own time.</summary>
    public float GetRiceCookerTime(float baseTime, IRestaurantSnapshot snapshot) =>
        Sum(a => a.GetRestaurantUpgrade().riceCookerSpeedDeltaRatio, snapshot, baseTime);

    public float GetFrogMixerTime(float baseTime, IRestaurantSnapshot snapshot) =>
        baseTime + Sum(a => a.GetRestaurantUpgrade().frogMixerSpeedRatioDelta, snapshot, baseTime);

    public float GetExtraProductionChance(IRestaurantSnapshot snapshot) =>
        Sum(a => a.GetRestaurantUpgrade().extraProductionChance, snapshot);

    /// <summary>
    /// The leading 1 makes the result a factor that is neutral without active augments; two active
    /// ratios of 0.5 give 2.
    /// </summary>
    public float GetRiceCookerProductionRatio(IRestaurantSnapshot snapshot) =>
        1 + Sum(a => a.GetRestaurantUpgrade().riceCookerProductionRatio, snapshot);

    public float GetContainerOrderRatio(IRestaurantSnapshot snapshot) =>
        1 + Sum(a => a.GetRestaurantUpgrade().containerExtraOrderRatio, snapshot);

    public float GetDrinkGoesOnBeltChance(IRestaurantSnapshot snapshot) =>
        Sum(a => a.GetRestaurantUpgrade().servingGoesOnBeltChance, snapshot);

    public float GetCustomerWaitTime(float basePatience, IRestaurantSnapshot snapshot) =>
        basePatience + Sum(a => a.GetCustomerDelta().customerPatienceRatioDelta, snapshot, basePatience);

    /// <summary>
    /// Here the deltas are added as they stand, not scaled by the base: 0.1 with one active delta
    /// of 0.05 gives 0.15, whereas patience deltas are shares of the base.
    /// </summary>
    public float GetTipRatio(float baseTipRatio, IRestaurantSnapshot snapshot) =>
        baseTipRatio + Sum(a => a.GetCustomerDelta().customerTipRatioDelta, snapshot);

    public float GetEatPlateChance(IRestaurantSnapshot snapshot) =>
        Sum(a => a.GetCustomerDelta().eatPlateChance, snapshot);

    public float GetTakeDrinkAutomaticallyChance(IRestaurantSnapshot snapshot) =>
        Sum(a => a.GetCustomerDelta().takeDrinkAutomaticallyChance, snapshot);

    public float GetTakeOtherDishChance(IRestaurantSnapshot snapshot) =>
        Sum(a => a.GetCustomerDelta().takeOtherDishChance, snapshot);

    /// <summary>
    /// Appends one token per active copy to the base options and keeps repeats, so a count can be
    /// listed several times. A token of 0 or less adds nothing. Grouping only puts equal tokens
    /// side by side: options 1, 2 with tokens 3, 1, 3 give 1, 2, 3, 3, 1.
    /// </summary>
    public IEnumerable<int> GetAllOptionsDishCountForOrder(
        int[] baseCustomerOrderOptions, IRestaurantSnapshot snapshot) =>
        baseCustomerOrderOptions.Concat(GetCustomerDeltas(snapshot)
            .Select(delta => delta.servingPerOrderToken)
            .Where(token => token > 0)
            .GroupBy(token => token)
            .SelectMany(equalTokens => equalTokens));

    public CustomerConfig[] GetStartingCustomers() => [.. Resources.LoadAll<CustomerConfig>(StartingCustomersPath)];

    /// <summary>A type unlocked twice is listed twice, and so comes twice as often.</summary>
    public CustomerConfig[] GetCustomerConfigs(IRestaurantSnapshot snapshot) =>
    [
        .. GetStartingCustomers(),
        .. GetCustomerDeltas(snapshot).Select(delta => delta.toUnlockCustomer).OfType<CustomerConfig>(),
    ];

    public DefaultServingUpgradeDelta GetServingUpgradeDelta(FoodServing serving, IRestaurantSnapshot snapshot)
    {
        // Both parts start at zero, so a serving that no upgrade touches gets a zero delta.
        var total = new DefaultServingUpgradeDelta();
        var owned = _runData.Augments;
        for (var i = 0; i < owned.Count; i++)
        {
            var upgrades = owned[i].GetServingDelta();
            for (var u = 0; u < upgrades.Count; u++)
            {
                // Each owned copy is visited separately and told how many copies there are. An
                // upgrade that returned that count would apply 9 times with three copies whose
                // conditions each hold once.
                var times = upgrades[u].GetNumberOfApplicationsOnServing(serving, _runData.GetCountOfAugment(owned[i]));
                // The restaurant conditions are asked only once the serving is accepted. The two
                // numbers multiply: 2 for the serving and 3 for the restaurant give 6 additions.
                if (times > 0)
                    times *= owned[i].GetNumberOfApplicationsBasedOnRestaurantState(snapshot);
                // Add returns a new value, so the total must be assigned again on each pass. Zero
                // or fewer applications skip the loop.
                for (; times > 0; times--)
                    total = total.Add(upgrades[u].GetDelta());
            }
        }
        return total;
    }

    /// <summary>The sum of field × scale over the active copies, kept in double precision and rounded once.</summary>
    private float Sum(Func<IAugment, float> field, IRestaurantSnapshot snapshot, float scale = 1)
    {
        double sum = 0;
        var owned = _runData.Augments;
        for (var i = 0; i < owned.Count; i++)
        {
            var term = field(owned[i]) * scale;
            // Most augments leave any one number alone, and their conditions need not be asked.
            if (term != 0)
                sum += (double)term * owned[i].GetNumberOfApplicationsBasedOnRestaurantState(snapshot);
        }
        return (float)sum;
    }
}
