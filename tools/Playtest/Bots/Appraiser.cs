using Kelmora.Runtime.Game;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Playtest;

/// <summary>The sums a practised player does with the cards' texts: how to lay a roll, and what a card adds.</summary>
internal static class Appraiser
{
    /// <summary>An offer whose best card adds less than this share of the takings is worth a reroll.</summary>
    public const float PoorGain = 0.02f;

    /// <summary>What a guest leaves on top of the price without any card, as a share of it.</summary>
    private const float UsualTip = 0.6f;

    /// <summary>The share of a larger order or an extra dish that a busy kitchen turns into sales.</summary>
    private const float BusyKitchen = 0.15f;

    /// <summary>Swaps ingredients for as long as the price rises.</summary>
    public static IIngredient[] BestLayout(IDish dish, IReadOnlyList<IAugment> build)
    {
        var best = dish.GetIngredients();
        var bestPrice = Price(dish, best, build);
        for (var improved = true; improved;)
        {
            improved = false;
            for (var i = 0; i < best.Length; i++)
            {
                for (var j = i + 1; j < best.Length; j++)
                {
                    IIngredient[] swapped = [.. best];
                    (swapped[i], swapped[j]) = (swapped[j], swapped[i]);
                    if (Price(dish, swapped, build) is var price && price > bestPrice)
                        (best, bestPrice, improved) = (swapped, price, true);
                }
            }
        }
        return best;
    }

    /// <summary>The share by which a card would raise the takings of a build.</summary>
    public static float GainFrom(IAugment card, IReadOnlyList<IAugment> build) =>
        Takings([.. build, card]) / Takings(build) - 1;

    private static float Takings(IReadOnlyList<IAugment> build)
    {
        var price = build
            .SelectMany(augment => augment.GetRecipeDelta().GetRecipeDelta())
            .Distinct()
            .Average(dish => Price(dish, BestLayout(dish, build), build));
        var tip = UsualTip + build.Sum(augment => augment.GetCustomerDelta().customerTipRatioDelta);
        var volume = build.Sum(augment =>
            Math.Max(0, augment.GetCustomerDelta().servingPerOrderToken - 1)
            + augment.GetRestaurantUpgrade().extraProductionChance);
        return price * (1 + tip) * (1 + BusyKitchen * volume);
    }

    private static float Price(IDish dish, IIngredient[] layout, IReadOnlyList<IAugment> build)
    {
        var serving = new FoodServing(dish, layout);
        var moment = new UsualMoment(serving);
        var price = 0f;
        var multiplier = layout.Sum(ingredient => ingredient.GetMultiplier());
        foreach (var augment in build)
        {
            foreach (var upgrade in augment.GetServingDelta())
            {
                var times = upgrade.GetNumberOfApplicationsOnServing(serving, 1)
                    * augment.GetNumberOfApplicationsBasedOnRestaurantState(moment);
                price += times * upgrade.GetDelta().GetPriceDelta();
                multiplier += times * upgrade.GetDelta().GetMultiplierDelta();
            }
        }
        return price * Math.Max(1, multiplier);
    }

    /// <summary>The restaurant as it mostly is during a roll: two dishes under way and the cooker resting.</summary>
    private sealed class UsualMoment(FoodServing serving) : IRestaurantSnapshot
    {
        public IReadOnlyList<FoodServing> GetServingsOnBelt() => [serving, serving];

        public IReadOnlyList<IIngredient> GetCurrentIngredientsOnMat() => serving.UsedIngredients;

        public bool? IsRiceCookerOn() => false;

        public IReadOnlyList<FoodContainerSnapshot> GetCurrentlyUnlockedIngredients() => [];
    }
}
