namespace Kelmora.Playtest;

/// <summary>How one seed went.</summary>
public sealed class MonkeyReport
{
    /// <summary>Game time under the monkey; the replays of its saves are not counted.</summary>
    public double GameMinutes { get; set; }

    public int Pranks { get; set; }

    public int SavesContinued { get; set; }

    public bool Won { get; set; }

    /// <summary>The states that the game went through.</summary>
    public HashSet<Type> StatesVisited { get; } = [];

    /// <summary>The states in which a prank was played.</summary>
    public HashSet<Type> StatesPestered { get; } = [];

    /// <summary>What went wrong and what led up to it, or null.</summary>
    public string? Failure { get; set; }

    /// <summary>The failure is that the run could not be brought to an end.</summary>
    public bool IsStuck { get; set; }
}
