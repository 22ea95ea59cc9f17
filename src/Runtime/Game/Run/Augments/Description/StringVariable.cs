/*
 * Turns an augment's numbers into the text of its placeholders. Augment passes the owned count to
 * GetVariableText, and a subclass showing a number reads the upgrade at that count and at one
 * more, then hands both to FormatAsChange. The protected getters take the effect of one copy from
 * the Augment on the same object and scale it by the number of copies.
 */
using Kelmora.Engine;
using Kelmora.Runtime.Game.Run.Augments.CustomerAugments;
using Kelmora.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;
using Kelmora.Runtime.Util;
using static System.FormattableString;

namespace Kelmora.Runtime.Game.Run.Augments.Description;

/// <summary>Fills one placeholder of an augment's texts; the first on the object fills {0}.</summary>
public abstract class StringVariable : Component
{
    /// <summary>
    /// Ratios are stored as fractions, so 0.25 becomes 25 before the percent sign is added.
    /// </summary>
    protected const float Percent = 100;

    public Augment Augment => Get<Augment>();

    public abstract string GetVariableText(int alreadyOwned);

    /// <summary>The old value struck through, when there is one, and then the new.</summary>
    public static string FormatAsChange(
        int oldValue,
        int newValue,
        Func<string, string>? newValueTransformation,
        string valuePreFix,
        string valuePostFix)
    {
        // With no copies owned the old value is 0 and only the new one appears. The space inside
        // the struck part separates the two.
        var oldPart = oldValue > 0 ? TMPFormat.Strikethrough(
                Invariant($"({valuePreFix}{oldValue}{valuePostFix}) ")) : "";
        var newPart = Invariant($"{valuePreFix}{newValue}{valuePostFix}");
        // The transformation receives the new part with its prefix and postfix, and null leaves it
        // plain.
        return oldPart + (newValueTransformation?.Invoke(newPart) ?? newPart);
    }

    /// <summary>Cuts fractions off.</summary>
    public static string FormatAsChange(
        double oldValue,
        double newValue,
        Func<string, string>? newValueTransformation,
        string valuePreFix,
        string valuePostFix) =>
        FormatAsChange((int)oldValue, (int)newValue, newValueTransformation, valuePreFix, valuePostFix);

    /// <summary>
    /// Zero copies give zero in each number, which is how a first copy ends up without an old
    /// value.
    /// </summary>
    protected CustomerUpgradeDelta GetCustomerUpgradeDelta(int ownedCount) =>
        Augment.GetCustomerDelta().Times(ownedCount);

    protected RestaurantUpgrade GetRestaurantUpgrade(int ownedCount) =>
        Augment.GetRestaurantUpgrade().Times(ownedCount);

    /// <summary>The nominal value, whatever the dish and the conditions.</summary>
    protected IServingUpgradeDelta GetServingDelta(int ownedCount) =>
        Augment.GetServingDelta()
            .SelectMany(upgrade => Enumerable.Repeat(upgrade.GetDelta(), Math.Max(ownedCount, 0)))
            .Aggregate(new DefaultServingUpgradeDelta(), (sum, delta) => sum.Add(delta));
}
