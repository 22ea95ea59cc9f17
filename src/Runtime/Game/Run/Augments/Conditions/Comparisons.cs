/*
 * Compares strictly, so with a threshold of 3 a count of 3 satisfies only Equal, and a value
 * outside the enum never holds.
 */
namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Evaluates a <see cref="ComparisonCondition"/>.</summary>
public static class Comparisons
{
    public static bool Holds(this ComparisonCondition comparison, int count, int threshold) => comparison switch
    {
        ComparisonCondition.Bigger => count > threshold,
        ComparisonCondition.Smaller => count < threshold,
        ComparisonCondition.Equal => count == threshold,
        _ => false,
    };
}
