/*
 * Damages a store file on disk and checks what the save slots and the profile make of it. The slot
 * test fills the file and its .previous copy in two launches, edits them as its row says, and
 * reads the slots twice: through a disk that may refuse the file, then through an ordinary one.
 * Both readings must agree, so the first may not leave a store in which a lost run looks like an
 * unused slot. The profile test adds a second, empty entry for a key that the file already has.
 */
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Game.Tests;

/// <summary>What the save slots show of a store file that cannot be read whole.</summary>
public sealed class StoreFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pindrel-").FullName;

    private string FilePath => Path.Combine(_folder, FilePreferenceStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The store as each slot then shows: a run, a damaged run, or nothing.</summary>
    [Theory]
    [InlineData("shut, beside a copy", "run run run")]
    [InlineData("shut, beside a copy without the runs", "damaged damaged damaged")]
    [InlineData("cut in slot 1, without a copy", "run damaged damaged")]
    [InlineData("cut in slot 1, beside a damaged copy", "run damaged damaged")]
    [InlineData("cut in slot 1, beside a copy", "run run run")]
    [InlineData("flipped in slot 1, without a copy", "run run run")]
    public void A_slot_that_held_a_run_never_looks_empty_whatever_of_the_store_can_be_read(
        string damage, string shown)
    {
        StoreRunsInEverySlot();
        var text = File.ReadAllText(FilePath);
        // The damage is placed 60 characters after this key begins. The key with its quotes takes
        // 22, so it falls inside slot 1's text.
        var slot1 = text.IndexOf("\"DATArun_state_1.json\"", StringComparison.Ordinal);
        Assert.True(slot1 > 0 && slot1 < text.IndexOf("\"DATArun_state_2.json\"", StringComparison.Ordinal));
        // A cut loses slot 2 as well, which is why the order of the keys is asserted first. The
        // insertion adds four characters, the start of an escape, and removes nothing.
        if (damage.StartsWith("cut", StringComparison.Ordinal))
            File.WriteAllText(FilePath, text[..(slot1 + 60)]);
        else if (damage.StartsWith("flipped", StringComparison.Ordinal))
            File.WriteAllText(FilePath, text[..(slot1 + 60)] + "\\u12" + text[(slot1 + 60)..]);
        // Rows that end in "beside a copy" match none of these endings and keep the .previous file
        // as the launches wrote it.
        if (damage.EndsWith("without a copy", StringComparison.Ordinal))
            File.Delete(FilePath + ".previous");
        if (damage.EndsWith("without the runs", StringComparison.Ordinal))
            File.WriteAllText(FilePath + ".previous", "{\"DATAsettings.json\": \"\", \"other\": \"x\"}");
        if (damage.EndsWith("damaged copy", StringComparison.Ordinal))
            File.WriteAllText(FilePath + ".previous", "{\"DATAsettings.json\": \"{\\\"mas");
        // Just the store file refuses to open; the copy beside it can still be read.
        var disk = new FailingDisk
        {
            Fault = damage.StartsWith("shut", StringComparison.Ordinal) ? DiskFault.Unopenable : DiskFault.None,
            Affects = path => path == FilePath,
        };

        Assert.Equal(shown, Slots(disk));
        // The next launch finds a whole file, and still does not show a lost run as an empty slot.
        Assert.Equal(shown, Slots(new StoreDisk()));
    }

    [Fact]
    public void A_profile_written_twice_in_the_store_the_second_time_empty_keeps_its_lessons_and_its_augments()
    {
        using (var store = new FilePreferenceStore(_folder, new MemoryLog()))
        using (var first = TestGame.Launch(new GameOptions { Store = store }))
        {
            first.Step(2);
            first.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
            first.Machine.SaveGameManager.ActiveSave.AddAugmentToUsedUpgrades(first.Augment("TipJar"));
            first.Machine.SaveGameManager.SaveGame();
        }
        // Trimmed so that the last character is the closing brace, which is then taken off to add
        // one more entry. A reader that let the last entry win would find an empty profile.
        var text = File.ReadAllText(FilePath).TrimEnd();
        File.WriteAllText(FilePath, text[..^1].TrimEnd() + ",\n  \"DATA/savegame.json\": \"\"\n}");

        // Separate from the game's log, since the warning about the repeated key is expected from
        // the store.
        var log = new MemoryLog();
        using var again = new FilePreferenceStore(_folder, log);
        using var game = TestGame.Launch(new GameOptions { Store = again });
        game.Step(2);

        Assert.False(game.Machine.SaveGameManager.ActiveSave.AllTutorialsActive());
        Assert.Equal(["TipJar"], game.Machine.SaveGameManager.ActiveSave.usedUpgrades);
        Assert.Contains(
            log.Take(LogLevel.Warning), line => line.Contains("DATA/savegame.json", StringComparison.Ordinal));
    }

    /// <summary>What each slot shows, from the first to the last, once the game has been played to them.</summary>
    private string Slots(StoreDisk disk)
    {
        using var store = new FilePreferenceStore(_folder, new MemoryLog(), disk);
        using var game = TestGame.Launch(new GameOptions { Store = store });
        game.ExpectsErrors = true;
        game.PassStartScreen();
        game.Tap("Play");
        game.RunUntil(() => World.Find<ChooseSaveGame>() is not null);
        // HasRun is asked first, so a slot restored from a copy counts as a run.
        return string.Join(' ', World.Require<ChooseSaveGame>().Slots
            .Select(slot => slot.HasRun() ? "run" : slot.IsDamaged ? "damaged" : "empty"));
    }

    /// <summary>Twice, in two launches, so that the copy before the store holds the first runs.</summary>
    private void StoreRunsInEverySlot()
    {
        foreach (var round in new[] { 1, 2 })
        {
            // Both are disposed at the end of each round, so the second launch opens the file that
            // the first has finished with.
            using var store = new FilePreferenceStore(_folder, new MemoryLog());
            using var game = TestGame.Launch(new GameOptions { Store = store });
            game.Step(2);
            for (var slot = 0; slot < RunStateManager.SlotCount; slot++)
                new RunStateManager().SaveRun(slot, new RunState(game.Machine.baseValues) { rerollsLeft = round });
        }
    }
}
