/*
 * Checks that two stores opened on one folder before either game has run do not overwrite each
 * other's saves. Play hands a store to a launched game, runs the given steps and closes both, so
 * the games run one after the other and meet only in what is saved. Later launches on fresh stores
 * read back what both have left.
 */
namespace Kelmora.Game.Tests;

public sealed class TwoCopiesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pindrel-").FullName;
    private readonly MemoryLog _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Two_copies_started_together_keep_both_players_progress()
    {
        // Both stores must be open before the first Play; a second one opened later could simply
        // start from the first one's finished saves.
        var (first, second) = (Open(), Open());
        Play(first, game =>
        {
            game.Machine.SaveGameManager.ActiveSave.completedBasicTutorial = true;
            Pick(game, "TipJar");
            new RunStateManager().SaveRun(0, new RunState(game.Machine.baseValues) { rerollsLeft = 1 });
        });
        Play(second, game =>
        {
            Pick(game, "RecipeRiceOnigiri");
            Pick(game, "TipJar");
            new RunStateManager().SaveRun(2, new RunState(game.Machine.baseValues) { rerollsLeft = 3 });
        });

        // The flag comes from the first copy alone, TipJar was picked in both yet is listed once,
        // and slot 1, which neither saved, stays null.
        Play(Open(), game =>
        {
            var profile = game.Machine.SaveGameManager.ActiveSave;
            Assert.True(profile.completedBasicTutorial);
            Assert.Equal(["RecipeRiceOnigiri", "TipJar"], profile.usedUpgrades);
            Assert.Equal(
                [1, null, 3],
                Enumerable.Range(0, 3).Select(slot => new RunStateManager().GetRunState(slot)?.rerollsLeft));
        });
        Play(Open(), game => Assert.Equal(
            "",
            game.Store.Get(
                DefaultFileSaver.KeyOf(SaveGameManager.GetSaveFileName() + FilePreferenceStore.RivalSuffix))));
    }

    private FilePreferenceStore Open() => new(_folder, _log);

    private static void Pick(TestGame game, string augment)
    {
        game.Machine.SaveGameManager.ActiveSave.AddAugmentToUsedUpgrades(game.Augment(augment));
        game.Machine.SaveGameManager.SaveGame();
    }

    /// <summary>Plays a copy of the game to its end, when its store writes what is left.</summary>
    private static void Play(FilePreferenceStore store, Action<TestGame> play)
    {
        // Disposal runs inside out, the game first and then its store, even when an assertion in
        // play throws.
        using (store)
        {
            using var game = TestGame.Launch(new GameOptions { Store = store });
            game.Step(2);
            play(game);
        }
    }
}
