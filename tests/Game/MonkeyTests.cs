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

    [Fact]
    public void A_game_killed_while_the_cards_are_on_show_keeps_no_level_without_its_augment()
    {
        var options = new GameOptions { Store = new MemoryPreferenceStore() };
        using (var killed = TestGame.OnTheFloor(options))
        {
            killed.LevelUp();
            killed.RunFor(25);
        }

        using var game = TestGame.OnTheFloor(options);

        Assert.Equal(game.Machine.baseValues.startAugments.Length + game.Run.Exp.GetLevel(), game.Run.Augments.Count);
    }
}
