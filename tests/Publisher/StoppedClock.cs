namespace Kelmora.Tests.Publisher;

/// <summary>A calendar that reads China's time and moves only when told.</summary>
internal sealed class StoppedClock(DateTimeOffset now) : TimeProvider
{
    public static readonly TimeZoneInfo China =
        TimeZoneInfo.CreateCustomTimeZone("China", TimeSpan.FromHours(8), "China", "China");

    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => China;

    /// <summary>A reading of China's clocks.</summary>
    public static StoppedClock At(int year, int month, int day, int hour = 12) =>
        new(new DateTimeOffset(year, month, day, hour, 0, 0, China.BaseUtcOffset));

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
