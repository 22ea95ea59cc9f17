/*
 * Compares the money in the stored run with that of the live run to show when opening the pause
 * menu saves.
 */
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Progress;

namespace Kelmora.Tests.Flow;

public sealed class PauseTests
{
    [Fact]
    public void Each_opening_of_the_pause_menu_saves_the_run_until_the_boss_is_called()
    {
        using var game = FlowSteps.OnTheEveOfTheBoss();
        game.Pause();
        // Added with the menu already open, so only its reopening after the settings can store it.
        game.Run.AddMoney(5);
        game.Tap("Settings");
        game.Tap("Back");
        Assert.True(game.IsIn<PauseMenuState>());
        Assert.Equal(game.Run.GetMoney(), StoredMoney());

        game.PressBack();
        game.PlayUntilIn<BossBattleState>();
        // Read before the money changes, so an unwanted save would alter it.
        var stored = StoredMoney();
        game.Run.AddMoney(5);
        game.Pause();

        Assert.Equal(0, Clock.Scale);
        Assert.Equal(stored, StoredMoney());
        Assert.NotEqual(game.Run.GetMoney(), stored);
    }

    private static float? StoredMoney() => new RunStateManager().GetRunState(0)?.progressState.money;
}
