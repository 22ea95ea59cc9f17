/*
 * Checks long random play and what survives in the saves. Games are launched on stores that
 * outlive them, so a second game can continue from what an earlier one wrote. The auditor is told
 * of each save by the store and compares that record with the running game when Check is called.
 */
using Kelmora.Tests.Flow;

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
        // Guards against an empty pass: a run without pranks or continued saves would report no
        // failure either.
        Assert.NotEqual(0, report.Pranks);
        Assert.NotEqual(0, report.SavesContinued);
    }

    [Fact]
    public void A_game_killed_while_the_cards_are_on_show_keeps_no_level_without_its_augment()
    {
        // Both games share this store, which carries the progress across the kill.
        var options = new GameOptions { Store = new MemoryPreferenceStore() };
        using (var killed = TestGame.OnTheFloor(options))
        {
            killed.LevelUp();
            killed.RunFor(25);
        }

        using var game = TestGame.OnTheFloor(options);

        // Holds at whatever level the save kept: level 0 needs just the starting augments, level 1
        // needs one more.
        Assert.Equal(game.Machine.baseValues.startAugments.Length + game.Run.Exp.GetLevel(), game.Run.Augments.Count);
    }

    [Fact]
    public void The_auditor_follows_each_slot_that_is_played_and_still_finds_a_lost_run()
    {
        var auditor = new Auditor();
        // The store needs the callback before the game exists. The lambda captures the variable,
        // so saves made after Launch returns see the real game.
        TestGame game = null!;
        var store = new WatchedStore((slot, text) => auditor.NoteSave(game, slot, text));
        WatchedStore beforeTheFirstSave;
        game = TestGame.Launch(new GameOptions { Store = store });
        using (game)
        {
            game.PassStartScreen();
            game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
            game.StartSlot(0);
            auditor.Check(game);
            game.PayRentEarly();
            // Copied after the rent is paid but before quitting, so slot 0 in this copy lags
            // behind what the auditor records later.
            beforeTheFirstSave = store.Copy((_, _) => { });
            game.Pause();
            game.Tap("Quit");
            auditor.Check(game);

            // The slot that a hasty tap starts is audited as what it is: a new run.
            game.StartSlot(2);
            auditor.Check(game);
            Assert.Equal(0, game.Run.GetCountOfRentsPaid());
            game.Pause();
            game.Tap("Quit");
            auditor.Check(game);
            game.StartSlot(0);
            auditor.Check(game);
            Assert.Equal(1, game.Run.GetCountOfRentsPaid());
            Assert.Equal([0, 2], auditor.Saved.Keys.Order());
        }

        using var rolledBack = TestGame.Launch(new GameOptions { Store = beforeTheFirstSave });
        rolledBack.PassStartScreen();
        rolledBack.StartSlot(0);
        // A new auditor starts from the earlier record, as the rolled-back game must be judged by
        // saves it no longer holds.
        var lost = Assert.Throws<PlayFailure>(() => new Auditor(auditor.Saved).Check(rolledBack));
        Assert.Contains("slot 0", lost.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Seeds_past_the_largest_go_on_from_the_smallest()
    {
        // Adding 2 to int.MaxValue - 1 wraps round to int.MinValue.
        Assert.Equal([int.MaxValue - 1, int.MaxValue, int.MinValue], Batch.Seeds(int.MaxValue - 1, 3));
    }
}
