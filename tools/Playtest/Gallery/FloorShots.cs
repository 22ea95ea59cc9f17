namespace Kelmora.Playtest;

/// <summary>
/// The floor through one whole run, played by the expert bot from an empty profile, and the result it ends with.
/// The tutorials' bubbles are in <see cref="TutorialShots"/>.
/// </summary>
internal static class FloorShots
{
    private const int LongestRunFrames = 40 * 60 * TestGame.FramesPerSecond;

    public static void Take(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options, tutorials: true);
        var bot = new Bot(game, Skill.Expert);
        var floor = game.Restaurant;
        var moments = new Dictionary<string, Func<bool>>
        {
            ["busy"] = () => game.IsIn<SpawnCustomersState>() && game.Run.GetCountOfRentsPaid() >= 3
                && floor.Customers.Length >= 4 && floor.Mat.GetIngredientsOnMat().Count >= 2,
            ["refill"] = () => game.IsIn<SpawnCustomersState>() && floor.IsShowingRefill,
            ["landlord"] = () => game.IsIn<LandlordWaitingState>() && floor.GetLandlord() is { Object.LocalPosition.X: 0 },
            ["boss-entrance"] = () => World.Find<Boss>() is { text.IsActive: true },
            ["boss-battle"] = () => game.IsIn<BossBattleState>() && game.Run.GetBossTime01() < 0.7f,
            ["feast"] = () => game.IsIn<FeedLandlordSequence>() && floor.GetCountOfMoneyDishes() >= 4,
            ["burst"] = () => World.Find<LandlordExplosion>()?.FindInChildren<ParticleSystem>() is not null,
        };
        for (var frame = 0; frame < LongestRunFrames && !floor.IsDestroyed; frame++)
        {
            if (moments.FirstOrDefault(moment => moment.Value()).Key is { } name)
            {
                moments.Remove(name);
                game.RunFor(0.25f);
                camera.Shoot(game, $"floor-{name}");
            }
            bot.Act();
            game.Step();
        }
        foreach (var name in moments.Keys)
            Console.WriteLine($"  the run never came to floor-{name}");

        if (moments.ContainsKey("burst"))
            return;
        game.RunUntilIn<GameDoneState>();
        game.RunFor(4);
        camera.Shoot(game, "floor-result-won");
    }
}
