/*
 * Switches the hidden cheat boards on and taps through them in one game, checking after each
 * button the run, the floor or the save file it changes. The steps build on each other, so their
 * order matters.
 */
using Kelmora.Runtime.Game.Cheats;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Tests.Screens;

public sealed class CheatBoardTests
{
    [Fact]
    public void The_boards_hide_themselves_but_work_once_shown()
    {
        using var game = TestGame.OnTheFloor();
        Assert.Null(World.Find<CheatBoard>());
        // The search has to include inactive objects, because the boards start switched off. The
        // flag is set before the object is activated, so it already holds when the object comes
        // alive.
        var guard = game.World.Scenes.Active.Root.GetInChildren<CheatOnlyInDebug>(includeInactive: true);
        guard.showCheatInBuild = true;
        guard.Object.IsActive = true;
        game.Tap("Cheat boards");
        var (money, profile) = (game.Run.GetMoney(), game.Machine.SaveGameManager);

        game.Tap("Add money");
        Assert.Equal(money + 100, game.Run.GetMoney());

        game.Tap("20 onigiri");
        game.RunUntil(() => game.Restaurant.Dishes.Count() == 20, maxFrames: 3 * TestGame.FramesPerSecond);

        game.Tap(World.Require<AugmentCheatBoard>().Object.Children[0]);
        // Two, because the run on the floor starts with one augment and the board adds another.
        Assert.Equal(2, game.Run.Augments.Count);

        game.Tap("Complete glossary");
        Assert.Equal(AugmentLoader.GetAllAugments().Count(), profile.GetSaveFile()!.usedUpgrades.Count);

        game.Tap("Level up");
        game.RunUntilIn<ChooseUpgradeState>(maxFrames: TestGame.FramesPerSecond);

        game.Tap("Delete saves");
        // After the deletion there is still a save file to read, with an empty list.
        Assert.Empty(profile.GetSaveFile()!.usedUpgrades);
    }
}
