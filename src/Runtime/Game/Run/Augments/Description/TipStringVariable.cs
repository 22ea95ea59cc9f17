/*
 * Scales the tip ratio to a percentage: at 0.5 with no copies owned, only +50% appears, since an
 * old value of 0 is left out.
 */
namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>The gain in tips, as a percentage.</summary>
public sealed class TipStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatAsChange(ValueAt(alreadyOwned), ValueAt(alreadyOwned + 1), null, "+", "%");

    private float ValueAt(int copies) => GetCustomerUpgradeDelta(copies).customerTipRatioDelta * Percent;
}
