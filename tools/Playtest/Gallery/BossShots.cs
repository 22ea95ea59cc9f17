/*
 * Photographs the cheat boards, then plays the same game to a boss battle reached without bonus
 * points. The order matters: the boards' guard is switched off again before the run goes on, and
 * the balance is changed before the last rent is paid. Each picture waits for the state or object
 * that shows its moment has come.
 */
using Kelmora.Runtime.Game.Cheats;
using Kelmora.Runtime.Util.Serialized;

namespace Kelmora.Playtest;

/// <summary>A boss called with no points at all, and the developers' boards, which never show in play.</summary>
internal static class BossShots
{
    public static void Take(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options);
        ShootCheatBoards(camera, game);

        // A balance that gives nothing for a rent paid at closing time, and the last rent paid then.
        var values = game.Machine.baseValues;
        values.earlyPayPointBonus = new MinMax(0, values.earlyPayPointBonus.max);
        // Stops one rent short, because tapping the piggy bank for the last one leads to the boss.
        while (game.Run.GetCountOfRentsPaid() < game.Run.GetRentsNeeded() - 1)
            game.Run.PayRent(0);
        game.Machine.Day!.TurnOver();
        // The rent money is added only once the landlord waits at local X 0, so the payment comes
        // after closing time.
        game.RunUntil(
            () => game.IsIn<LandlordWaitingState>() && game.Restaurant.GetLandlord() is { Object.LocalPosition.X: 0 },
            maxFrames: 600 * TestGame.FramesPerSecond);
        game.Run.AddMoney(game.Run.GetRentNeeded());
        game.RunFor(1);
        game.Tap(game.Restaurant.PiggyBank);

        game.RunUntilIn<StartBossBattleCountDownTimeState>(maxFrames: 60 * TestGame.FramesPerSecond);
        game.Step();
        camera.Shoot(game, "boss-no-points-count");
        game.RunUntil(() => World.Find<Boss>() is { text.IsActive: true });
        game.RunFor(0.5f);
        camera.Shoot(game, "boss-no-points-entrance");
        game.RunUntilIn<FeedLandlordSequence>();
        game.RunFor(2);
        camera.Shoot(game, "boss-no-points-feast");
    }

    private static void ShootCheatBoards(Photographer camera, TestGame game)
    {
        // The guard can be inactive, and a search without inactive objects would then miss it.
        var guard = game.World.Scenes.Active.Root.GetInChildren<CheatOnlyInDebug>(includeInactive: true);
        guard.showCheatInBuild = true;
        guard.Object.IsActive = true;
        game.Tap("Cheat boards");
        game.RunFor(0.5f);
        camera.Shoot(game, "cheat-boards");
        // The second tap puts the boards away while their button can still be reached.
        game.Tap("Cheat boards");
        guard.showCheatInBuild = false;
        guard.Object.IsActive = false;
    }
}
