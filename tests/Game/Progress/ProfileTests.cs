/*
 * Checks the profile's tutorial flags and its deletion. The flags record completion while
 * AllTutorialsActive asks the reverse, so SetAllTutorialsTo(true) makes it answer false. Deletion
 * goes through the manager of a running game, and the store is compared with what it held just
 * before.
 */
namespace Kelmora.Game.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// One finished tutorial is enough to turn the answer false, as the rows with only the landlord
    /// or only the poop tutorial show.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, true)]
    [InlineData(false, false, true, false, false)]
    [InlineData(false, false, false, true, false)]
    [InlineData(true, true, true, true, false)]
    public void Tutorials_count_as_switched_on_only_while_none_is_done(
        bool basic, bool refill, bool landlord, bool poop, bool allActive)
    {
        var profile = new SaveGame
        {
            completedBasicTutorial = basic,
            completedRefillTutorial = refill,
            completedLandlordTutorial = landlord,
            completedPoopTutorial = poop,
        };

        Assert.Equal(allActive, profile.AllTutorialsActive());
        profile.SetAllTutorialsTo(true);
        Assert.False(profile.AllTutorialsActive());
        profile.SetAllTutorialsTo(false);
        Assert.True(profile.AllTutorialsActive());
    }

    [Fact]
    public void Deleting_the_profile_writes_a_blank_one_at_once_and_leaves_the_runs_and_the_settings()
    {
        using var game = TestGame.AtTheMainMenu();
        var manager = game.Machine.SaveGameManager;
        manager.ActiveSave.SetAllTutorialsTo(true);
        manager.ActiveSave.AddAugmentToUsedUpgrades(game.Augment("TipJar"));
        manager.SaveGame();
        new RunStateManager().SaveRun(1, new RunState(game.Machine.baseValues));
        // Captured before the deletion, so that the last assertion can show both documents
        // unchanged.
        var (run, settings) = (game.Store.Get("DATArun_state_1.json"), game.Store.Get("DATAsettings.json"));

        manager.DeleteSaveGame();

        // The key stays and holds the text of a fresh profile; it is not removed or emptied.
        Assert.Equal(DocumentJson.Write(new SaveGame()), game.Store.Get("DATA/savegame.json"));
        Assert.True(manager.ActiveSave.AllTutorialsActive());
        Assert.Empty(manager.ActiveSave.usedUpgrades);
        Assert.Equal((run, settings), (game.Store.Get("DATArun_state_1.json"), game.Store.Get("DATAsettings.json")));
    }
}
