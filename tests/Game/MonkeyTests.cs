namespace Kelmora.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_few_minutes_of_pranks_break_nothing(int seed)
    {
        var report = Monkey.Play(seed, maxMinutes: 3);

        Assert.True(report.Failure is null, report.Failure);
        Assert.NotEqual(0, report.Pranks);
        Assert.NotEqual(0, report.SavesContinued);
    }
}
