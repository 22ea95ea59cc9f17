/*
 * Scales the patience ratio to a percentage: at 0.25 with one copy owned, a struck (+25%) precedes
 * +50%.
 */
namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>The gain in patience, as a percentage.</summary>
public sealed class PatienceStringVariable : StringVariable
{
    public override string GetVariableText(int alreadyOwned) =>
        FormatAsChange(ValueAt(alreadyOwned), ValueAt(alreadyOwned + 1), null, "+", "%");

    private float ValueAt(int copies) => GetCustomerUpgradeDelta(copies).customerPatienceRatioDelta * Percent;
}
