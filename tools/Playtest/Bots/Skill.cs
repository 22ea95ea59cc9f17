namespace Kelmora.Playtest;

/// <summary>How well a <see cref="Bot"/> plays.</summary>
/// <param name="WrongTapChance">How often a reach for an ingredient lands in another container.</param>
/// <param name="PaysWithDayLeft">The share of the day that may remain when it pays a rent it can afford.</param>
/// <param name="Thinks">Whether it lays ingredients in their best order and picks cards for a build.</param>
/// <param name="Works">Whether it touches the restaurant at all, tutorials aside.</param>
public sealed record Skill(
    string Name, float TapsPerSecond, float WrongTapChance, float PaysWithDayLeft, bool Thinks, bool Works = true)
{
    public static Skill Idle { get; } = new("idle", 1, 0, 0, Thinks: false, Works: false);

    public static Skill Novice { get; } = new("novice", 1.5f, 0.05f, 0.25f, Thinks: false);

    public static Skill Expert { get; } = new("expert", 4, 0, 0.25f, Thinks: true);
}
