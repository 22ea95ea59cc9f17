namespace Kelmora.Playtest;

/// <summary>
/// The floor through whole runs, played by the expert bot from an empty profile, and the result of a won one.
/// Even an expert loses to the boss now and then, so further runs are played until every moment is caught.
/// The tutorials' bubbles are in <see cref="TutorialShots"/>.
/// </summary>
internal static class FloorShots
{
    private const int LongestRunFrames = 40 * 60 * TestGame.FramesPerSecond;
    private const int MostRuns = 8;

    public static void Take(Photographer camera)
    {
        var missing = Moments(null!).Keys.ToHashSet();
        for (var seed = 1; seed <= MostRuns && missing.Count > 0; seed++)
            Play(camera, seed, missing);
        foreach (var name in missing)
            Console.WriteLine($"  no run came to floor-{name}");
    }

    private static void Play(Photographer camera, int seed, HashSet<string> missing)
    {
        using var game = TestGame.OnTheFloor(camera.Options with { Seed = seed }, tutorials: true);
        var bot = new Bot(game, Skill.Expert, seed);
        var moments = Moments(game).Where(moment => missing.Contains(moment.Key)).ToDictionary();
        var floor = game.Restaurant;
        var won = false;
        for (var frame = 0; frame < LongestRunFrames && !floor.IsDestroyed; frame++)
        {
            if (moments.FirstOrDefault(moment => moment.Value()).Key is { } name)
            {
                moments.Remove(name);
                missing.Remove(name);
                game.RunFor(0.25f);
                camera.Shoot(game, $"floor-{name}");
            }
            won |= game.IsIn<LoadGameWonState>();
            bot.Act();
            game.Step();
        }

        if (!won || !missing.Contains("result-won"))
            return;
        game.RunUntilIn<GameDoneState>();
        game.RunFor(4);
        camera.Shoot(game, "floor-result-won");
        missing.Remove("result-won");
    }

    /// <summary>The moments worth a picture, each by what shows that it has come.</summary>
    private static Dictionary<string, Func<bool>> Moments(TestGame game) => new()
    {
        ["busy"] = () => game.IsIn<SpawnCustomersState>() && game.Run.GetCountOfRentsPaid() >= 3
            && game.Restaurant.Customers.Length >= 4 && game.Restaurant.Mat.GetIngredientsOnMat().Count >= 2,
        ["refill"] = () => game.IsIn<SpawnCustomersState>() && game.Restaurant.IsShowingRefill,
        ["landlord"] = () => game.IsIn<LandlordWaitingState>()
            && game.Restaurant.GetLandlord() is { Object.LocalPosition.X: 0 },
        ["boss-entrance"] = () => World.Find<Boss>() is { text.IsActive: true },
        ["boss-battle"] = () => game.IsIn<BossBattleState>() && game.Run.GetBossTime01() < 0.7f,
        ["feast"] = () => game.IsIn<FeedLandlordSequence>() && game.Restaurant.GetCountOfMoneyDishes() >= 4,
        ["burst"] = () => World.Find<LandlordExplosion>()?.FindInChildren<ParticleSystem>() is not null,
        ["result-won"] = () => false,
    };
}
