/*
 * Compares the nominal serving bonus of the owned copies with that of one copy more, and shows
 * either its price or its multiplier half.
 */
using Kelmora.Runtime.Util;

namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>The gain in price or in multiplier, each in its colour.</summary>
public sealed class ServingUpgradeStringVariable : StringVariable
{
    public PriceOrMultiplier priceOrMultiplier;

    public override string GetVariableText(int alreadyOwned)
    {
        var before = GetServingDelta(alreadyOwned);
        var after = GetServingDelta(alreadyOwned + 1);
        // Only the new value is coloured: prices of 5 and 10 give a struck (5金) and then a
        // coloured 10金.
        return priceOrMultiplier == PriceOrMultiplier.Price
            ? FormatAsChange(before.GetPriceDelta(), after.GetPriceDelta(), TMPFormat.ColorAsPrice, "", "金")
            : FormatAsChange(before.GetMultiplierDelta(), after.GetMultiplierDelta(), TMPFormat.ColorAsMult, "+", "x");
    }
}
