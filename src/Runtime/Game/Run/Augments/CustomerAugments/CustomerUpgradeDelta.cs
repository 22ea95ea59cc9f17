using Kelmora.Runtime.Game.Play.Customer.Configuration;

namespace Kelmora.Runtime.Game.Run.Augments.CustomerAugments;

/// <summary>An augment's effect on the customers.</summary>
public struct CustomerUpgradeDelta
{
    public CustomerConfig? toUnlockCustomer;

    /// <summary>When above 0, one more ticket in the draw for an order's size, naming that size.</summary>
    public int servingPerOrderToken;
    public float customerPatienceRatioDelta;
    public float customerTipRatioDelta;
    public float eatPlateChance;

    /// <summary>Drawn on every tick; while a juice is ready, a hit also spares that tick's patience.</summary>
    public float takeDrinkAutomaticallyChance;
    public float takeOtherDishChance;

    /// <summary>The numbers of that many copies together.</summary>
    public readonly CustomerUpgradeDelta Times(int copies) => new()
    {
        servingPerOrderToken = servingPerOrderToken * copies,
        customerPatienceRatioDelta = customerPatienceRatioDelta * copies,
        customerTipRatioDelta = customerTipRatioDelta * copies,
        eatPlateChance = eatPlateChance * copies,
        takeDrinkAutomaticallyChance = takeDrinkAutomaticallyChance * copies,
        takeOtherDishChance = takeOtherDishChance * copies,
    };
}
