namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>How a count must stand to a threshold.</summary>
public enum ComparisonCondition
{
    Bigger,
    Smaller,
    Equal,
}
