namespace Kelmora.Game.Tests;

/// <summary>Runs played by taps from beginning to end.</summary>
public sealed class WholeRunTests
{
    private const float FrameSeconds = 1f / 20;

    [Fact]
    public void AnExpertPlaysFromTheFirstLaunchThroughTheTutorialsToAWonRun()
    {
        // Even an expert is dealt a losing hand now and then.
        Assert.Contains(Enumerable.Range(1, 4), seed =>
        {
            using var game = TestGame.Launch(new GameOptions { Seed = seed });

            var won = new Bot(game, Skill.Expert, seed).FinishRun(FrameSeconds);

            var profile = game.Machine.SaveGameManager.ActiveSave;
            Assert.True(profile.completedBasicTutorial);
            Assert.True(profile.completedRefillTutorial);
            Assert.True(profile.completedLandlordTutorial);
            Assert.Equal(won, game.Run.GetCountOfRentsPaid() > game.Run.GetRentsNeeded());
            return won;
        });
    }

    [Fact]
    public void APlayerWhoDoesNothingLosesAtTheFirstRent()
    {
        using var game = TestGame.OnTheFloor();

        Assert.False(new Bot(game, Skill.Idle).FinishRun(FrameSeconds));
        Assert.Equal(0, game.Run.GetCountOfRentsPaid());
    }
}
