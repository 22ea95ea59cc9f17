namespace Kelmora.Engine;

/// <summary>The game's only source of luck. It all flows from the world's seed, so a run can be repeated.</summary>
public static class Chance
{
    /// <summary>A uniform number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.Current.Platform.Luck;

    /// <summary>A uniform number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A uniform whole number from <paramref name="min"/> up to, not including, the limit.</summary>
    public static int Range(int min, int limit) => Source.Next(min, limit);

    /// <summary>An independently seeded generator.</summary>
    public static Random NewGenerator() => new(Source.Next());
}
