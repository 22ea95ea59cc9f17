namespace Kelmora.Playtest;

/// <summary>How one bot's run went.</summary>
/// <param name="Purses">The money left after each rent that was paid.</param>
/// <param name="NeededBoss">Whether the last rent was out of reach when the boss battle began.</param>
/// <param name="Build">The card it took most copies of.</param>
/// <param name="BeforeBoss">The money when the boss battle began, as a share of the last rent; null if none.</param>
/// <param name="AfterBoss">The money when the boss battle ended, as a share of the last rent; null if none.</param>
/// <param name="TakingsPerGuest">What the dishes brought in, tips aside, for every guest who left fed.</param>
internal sealed record RunReport(
    bool Won,
    double Minutes,
    int Level,
    IReadOnlyList<float> Purses,
    bool NeededBoss,
    string Build,
    double? BeforeBoss,
    double? AfterBoss,
    double TakingsPerGuest)
{
    public static RunReport Play(Skill skill, int seed, int framesPerSecond)
    {
        using var game = TestGame.OnTheFloor(new GameOptions { Seed = seed });
        var run = game.Run;
        var start = Clock.RealTime;
        var purses = new List<float>();
        double? beforeBoss = null;
        double? afterBoss = null;

        var won = new Bot(game, skill, seed).FinishRun(1f / framesPerSecond, () =>
        {
            if (run.GetCountOfRentsPaid() > purses.Count)
                purses.Add(run.GetMoney());
            if (!run.IsBossActive())
                return;
            var share = run.GetMoney() / run.GetRentNeeded();
            beforeBoss ??= share;
            if (game.IsIn<FeedLandlordSequence>())
                afterBoss ??= share;
        });

        var build = run.Augments.CountBy(augment => augment.GetId()).MaxBy(copies => copies.Value).Key;
        return new RunReport(
            won,
            (Clock.RealTime - start) / 60,
            run.Exp.GetLevel(),
            purses,
            NeededBoss: beforeBoss is not >= 1,
            build,
            beforeBoss,
            afterBoss,
            run.GetRevenue() / Math.Max(1, run.GetGoblinsFed()));
    }
}
