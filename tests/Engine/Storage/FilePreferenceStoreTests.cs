/*
 * Checks that FilePreferenceStore keeps saved values through damage, kills, refusing disks and a
 * second running copy of the game. Stores work on a temporary folder; beside the main file there
 * may be a draft (.new), a lock (.lock), the version before (.previous) and files set aside. Store
 * and Stored open a fresh store for one write or one read, so what they see has gone through the
 * disk. Faults come from altered files, from folders put where a file should go, or from a
 * FailingDisk. The log is shared by the stores of a test, and taking entries from it empties it.
 */
namespace Kelmora.Engine.Tests;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pindrel-").FullName;
    private readonly MemoryLog _log = new();

    private string FilePath => Path.Combine(_folder, FilePreferenceStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_change_reaches_the_disk_while_the_game_still_runs()
    {
        using var store = Open();
        store.Set("slot", "{\"名\":1}");

        // The store is not disposed of yet, so the file can only come from a write in the
        // background. The minute is an upper limit for slow machines, not a delay.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromMinutes(1)));
        Assert.Equal("{\"名\":1}", Stored("slot"));
    }

    [Fact]
    public void Two_copies_of_the_game_keep_each_others_progress()
    {
        // Both are opened before either writes, so the second has not seen the first one's values
        // and must merge them in from the file when it saves.
        var (first, second) = (Open(), Open());
        first.Set("slot 0", "first");
        first.Set("shared", "first");
        first.Dispose();
        second.Set("slot 1", "second");
        second.Set("shared", "second");
        second.Dispose();

        Assert.Equal(("first", "second"), (Stored("slot 0"), Stored("slot 1")));
        // For a key that both have set, the later save wins and the value it displaced is kept
        // under the key with the rival suffix.
        Assert.Equal(("second", "first"), (Stored("shared"), Stored("shared" + FilePreferenceStore.RivalSuffix)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"slot\": \"ne")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_with_one_error_and_the_copy_before_it_is_used(string damaged)
    {
        // The second write makes the first one's file the previous copy, which is what "old" is
        // read from below.
        Store("slot", "old");
        Store("slot", "new");
        File.WriteAllText(FilePath, damaged);

        Assert.Equal("old", Stored("slot"));
        // Read twice, because the first reading sets the damaged file aside; the second must find
        // "old" without logging another error.
        Assert.Equal("old", Stored("slot"));
        Assert.Single(_log.Take(LogLevel.Error));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"))));
    }

    /// <summary>
    /// Each half of a surrogate pair that stands alone, or in the wrong order, reads as U+FFFD, in
    /// keys too. An escaped backslash before "ud800" is plain text and not an escape. A value that
    /// is not a string reads as its raw JSON.
    /// </summary>
    [Theory]
    [InlineData("\"slot 1\": \"a\\ud800b\"", "slot 1", "a\uFFFDb")]
    [InlineData("\"slot 1\": \"\\udc00\\ud800\\\\ud800\"", "slot 1", "\uFFFD\uFFFD\\ud800")]
    [InlineData("\"slot 1\": \"\\ud83c\\udf63\\n\\u00e9\"", "slot 1", "🍣\né")]
    [InlineData("\"\\ud800\": \"x\"", "\uFFFD", "x")]
    [InlineData("\"slot 1\": {\"a\": [1, true]}", "slot 1", "{\"a\": [1, true]}")]
    public void A_garbled_value_costs_only_itself_and_reads_as_the_game_would_have_written_it(
        string member, string key, string read)
    {
        Store("slot 0", "kept");
        var text = File.ReadAllText(FilePath);
        // Cuts off the closing brace and appends the member, so the file becomes {"slot 0":
        // "kept", member}.
        File.WriteAllText(FilePath, text.TrimEnd()[..^1].TrimEnd() + ", " + member + "}");

        Assert.Equal(("kept", read), (Stored("slot 0"), Stored(key)));
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
        Assert.Empty(_log.Take(LogLevel.Error));
    }

    [Fact]
    public void A_value_nested_deeper_than_any_reader_expects_is_only_that_value()
    {
        Store("slot 0", "kept");
        // A thousand nested arrays, which a reader with a depth limit would reject along with the
        // whole file. The value must come back as its raw text, with its neighbour intact.
        var deep = new string('[', 1000) + new string(']', 1000);
        File.WriteAllText(FilePath, $"{{\"slot 0\": \"kept\", \"slot 1\": {deep}}}");

        Assert.Equal(("kept", deep), (Stored("slot 0"), Stored("slot 1")));
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    [Fact]
    public void A_write_cut_off_by_a_kill_leaves_the_last_whole_file_and_each_whole_one_keeps_the_one_before()
    {
        Store("slot", "old");
        // What a killed copy leaves behind: half a draft, and the lock that the system let go of.
        File.WriteAllText(FilePath + ".new", "{\"slot\": \"ne");
        File.WriteAllText(FilePath + ".lock", "");

        // The half draft is not taken for the store, and the lock file left behind does not block
        // the next write.
        Assert.Equal("old", Stored("slot"));
        Store("slot", "new");

        Assert.Equal("new", Stored("slot"));
        Assert.Contains("\"old\"", File.ReadAllText(FilePath + ".previous"));
        // The new write has replaced the leftover draft and then moved or removed it.
        Assert.False(File.Exists(FilePath + ".new"));
        Assert.Empty(_log.Take(LogLevel.Error));
    }

    /// <summary>What a kill at each step of a write leaves beside the file, and the file as it then stands.</summary>
    [Theory]
    [InlineData("killed while the copy before it is written", ".previous.new", "{\"slot\": \"ol", "whole")]
    [InlineData("killed once the copy took its place", ".previous", "{\"slot\": \"old\"}", "whole")]
    [InlineData("killed while the draft is written", ".new", "{\"slot\": \"ne", "whole")]
    [InlineData("killed by a system whose replace removed the file first", ".previous", "{\"slot\": \"old\"}",
        "missing")]
    [InlineData("emptied by an editor or a sync tool", ".previous", "{\"slot\": \"old\"}", "{}")]
    [InlineData("emptied of its saves", ".previous", "{\"slot\": \"old\"}", "{\"slot\": \"\"}")]
    public void A_store_left_without_its_saves_is_read_from_the_copy_before_it_which_is_never_replaced_by_it(
        string what, string suffix, string besideIt, string file)
    {
        // Every case starts from a whole store with "old" in it. Then the leftover is put beside
        // it, and the store itself is deleted, overwritten or, for "whole", left alone.
        Store("slot", "old");
        File.WriteAllText(FilePath + suffix, besideIt);
        if (file == "missing")
            File.Delete(FilePath);
        else if (file != "whole")
            File.WriteAllText(FilePath, file);

        // The case's description is passed as the message, so that a failure names the kill it
        // stands for.
        Assert.True(Stored("slot") == "old", what);
        // This write must not turn the emptied file into the previous copy, which would destroy
        // the last place that holds "old".
        Store("other", "new");

        Assert.Equal(("old", "new"), (Stored("slot"), Stored("other")));
        Assert.Contains("\"old\"", File.ReadAllText(FilePath + ".previous"));
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
        // An error is due exactly when the store had lost its saves; leftovers beside a whole
        // store are no cause for one.
        Assert.Equal(file != "whole", _log.Take(LogLevel.Error).Length > 0);
    }

    /// <summary>What keeps a write from the disk, as a player's machine would.</summary>
    public static TheoryData<string, SaveTrouble> Refusals => new()
    {
        { "full", SaveTrouble.DiskFull },
        { "read-only folder", SaveTrouble.ReadOnly },
        { "read-only file system", SaveTrouble.ReadOnly },
        { "", SaveTrouble.PathBlocked },
        { ".lock", SaveTrouble.PathBlocked },
        { ".new", SaveTrouble.PathBlocked },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_disk_that_refuses_writes_says_why_once_loses_nothing_and_leaves_no_empty_file(
        string refusal, SaveTrouble trouble)
    {
        Store("slot", "old");
        var disk = new FailingDisk();
        // For a blocked path, the refusal is the suffix of the file whose place a folder will
        // take; an empty one means the store itself. The other cases need no obstacle, as the disk
        // reports the fault.
        var obstacle = trouble == SaveTrouble.PathBlocked ? FilePath + refusal : null;
        // The store's own place is about to be taken, so its content moves to the previous copy,
        // where "old" can still be found.
        if (refusal == "")
            File.Move(FilePath, FilePath + ".previous", overwrite: true);
        if (obstacle is not null)
        {
            File.Delete(obstacle);
            Directory.CreateDirectory(obstacle);
        }
        disk.Fault = refusal switch
        {
            "full" => DiskFault.Full,
            "read-only folder" => DiskFault.ReadOnlyFolder,
            "read-only file system" => DiskFault.ReadOnlySystem,
            _ => DiskFault.None,
        };
        var before = FilesBesideTheCopy();

        var store = new FilePreferenceStore(_folder, _log, disk);
        // Drops what opening the store logged, so that the count below covers the failed saving
        // alone.
        _log.Take(LogLevel.Error);
        store.Set("slot", "new");
        store.Set("other", "new");
        // The refused values are still served from memory.
        Assert.Equal("new", store.Get("slot"));
        // Disposing must not throw, although the values cannot be written. The trouble can still
        // be read afterwards.
        store.Dispose();

        Assert.Equal(trouble, store.Trouble);
        // Two changes were refused, but the player is told once.
        Assert.Single(_log.Take(LogLevel.Error), line => line.Contains("cannot be saved", StringComparison.Ordinal));
        // Only the copy before the store may have been made again, from the store as it stands.
        Assert.Equal(before, FilesBesideTheCopy());
        // Stored uses a disk without faults, so this reads what is really in the folder.
        Assert.Equal("old", Stored("slot"));

        disk.Fault = DiskFault.None;
        if (obstacle is not null)
            Directory.Delete(obstacle);
        // With the obstacle gone, a new store saves normally. "slot" is still "old", since the
        // refused "new" lived only in the memory of the store that is now disposed of.
        Store("other", "new");
        Assert.Equal(("old", "new"), (Stored("slot"), Stored("other")));
    }

    [Fact]
    public void Saving_resumes_as_soon_as_the_disk_lets_it_and_says_so()
    {
        Store("slot", "old");
        // A folder in the draft's place makes the write fail without a FailingDisk.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        var store = Open();
        store.Set("slot", "new");
        // The write runs in the background, so its failure has to be waited for.
        Assert.True(SpinWait.SpinUntil(() => store.Trouble != SaveTrouble.None, TimeSpan.FromMinutes(1)));
        Assert.Equal(SaveTrouble.PathBlocked, store.Trouble);

        obstacle.Delete();
        // Once saving works, the earlier refused "slot" must reach the disk together with this
        // change.
        store.Set("other", "new");
        Assert.True(SpinWait.SpinUntil(() => store.Trouble == SaveTrouble.None, TimeSpan.FromMinutes(1)));
        store.Dispose();

        Assert.Equal(("new", "new"), (Stored("slot"), Stored("other")));
        Assert.Single(_log.Take(LogLevel.Error));
        Assert.Contains("saved again", Assert.Single(_log.Take(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(".previous", DiskFault.None)]
    [InlineData(".previous.new", DiskFault.None)]
    [InlineData(".previous.new", DiskFault.Full)]
    [InlineData(".previous", DiskFault.ReadOnlyFolder)]
    public void A_copy_before_the_store_that_cannot_be_made_costs_only_the_copy(string copy, DiskFault fault)
    {
        Store("slot", "old");
        // The fault is limited to the one path, so the store itself can still be written. Where
        // there is no fault, a folder in that place is the obstacle.
        var disk = new FailingDisk { Fault = fault, Affects = path => path == FilePath + copy };
        if (fault == DiskFault.None)
            Directory.CreateDirectory(FilePath + copy);

        using (var store = new FilePreferenceStore(_folder, _log, disk))
        {
            store.Set("slot", "new");
            store.Set("other", "new");
        }

        Assert.Equal(("new", "new"), (Stored("slot"), Stored("other")));
        // File.Exists is false for a folder, so this also holds where the obstacle itself has that
        // name.
        Assert.False(File.Exists(FilePath + ".previous.new"));
        Assert.Empty(_log.Take(LogLevel.Error));
        // Two changes, one warning; losing the copy alone is no error, because the values are
        // saved.
        Assert.Single(_log.Take(LogLevel.Warning));
    }

    [Fact]
    public void A_store_that_cannot_be_opened_is_read_from_the_copy_before_it_and_kept_whole_when_written_over()
    {
        Store("slot", "old");
        Store("slot", "newer");
        // Taken before the fault, to compare with the file that the store sets aside.
        var shut = File.ReadAllBytes(FilePath);
        var disk = new FailingDisk { Fault = DiskFault.Unopenable, Affects = path => path == FilePath };

        using (var store = new FilePreferenceStore(_folder, _log, disk))
        {
            // The previous copy stands in for the unopenable file, and IsIncomplete tells that
            // newer values may be missing, as "newer" is here.
            Assert.Equal("old", store.Get("slot"));
            Assert.True(store.IsIncomplete);
            store.Set("other", "new");
        }

        // The rewritten store is built from the previous copy plus the change; the unopenable file
        // lives on under another name, byte for byte.
        Assert.Equal(("old", "new"), (Stored("slot"), Stored("other")));
        Assert.Equal(shut, File.ReadAllBytes(FilePath + ".unreadable-1"));
        var errors = _log.Take(LogLevel.Error);
        Assert.True(errors.Length == 2, string.Join(" | ", errors));
    }

    [Fact]
    public void A_store_none_of_whose_copies_can_be_opened_is_never_written_over()
    {
        Store("slot", "old");
        Store("slot", "newer");
        var before = Files();
        // No path is singled out, so neither the store nor its previous copy can be opened.
        var disk = new FailingDisk { Fault = DiskFault.Unopenable };

        var store = new FilePreferenceStore(_folder, _log, disk);
        Assert.True(store.IsIncomplete);
        Assert.Null(store.Get("slot"));
        // Writing now would replace saves that nobody has read, so the change is held in memory
        // and reported as trouble.
        store.Set("slot", "new");
        Assert.True(SpinWait.SpinUntil(() => store.Trouble != SaveTrouble.None, TimeSpan.FromMinutes(1)));

        Assert.Equal(SaveTrouble.Unreadable, store.Trouble);
        Assert.Equal(before, Files());
        disk.Fault = DiskFault.None;
        // The disk works again, so disposing writes the change that was held back and clears the
        // trouble.
        store.Dispose();
        Assert.Equal(("new", SaveTrouble.None), (Stored("slot"), store.Trouble));
    }

    /// <summary>
    /// An empty string and null count as holding nothing, and the kept value wins whether it comes
    /// first, last or in between.
    /// </summary>
    [Theory]
    [InlineData("\"slot\": \"kept\", \"slot\": \"\"")]
    [InlineData("\"slot\": \"\", \"slot\": \"kept\"")]
    [InlineData("\"slot\": null, \"slot\": \"kept\", \"slot\": null")]
    public void A_key_written_twice_keeps_the_value_that_holds_something_and_says_so(string members)
    {
        // The doubled braces are literal ones around the members.
        File.WriteAllText(FilePath, $"{{{members}}}");

        Assert.Equal("kept", Stored("slot"));
        Assert.NotEmpty(_log.Take(LogLevel.Warning));
    }

    /// <summary>A store cut short in one of its entries, or with a byte flipped in one.</summary>
    [Theory]
    [InlineData("cut", false, "a", "cut", null)]
    [InlineData("cut", true, "a", "old b", "old c")]
    [InlineData("flipped", false, "a", "cut", "c")]
    [InlineData("flipped", true, "a", "old b", "c")]
    public void A_damaged_store_gives_what_can_be_read_of_it_and_an_entry_it_lost_does_not_pass_for_one_that_never_was(
        string damage, bool hasCopy, string a, string b, string? c)
    {
        // With a copy, the old values are written first, so that the next store's write turns them
        // into the previous version.
        if (hasCopy)
        {
            using var first = Open();
            first.Set("a", "old a");
            first.Set("b", "old b");
            first.Set("c", "old c");
        }
        using (var store = Open())
        {
            store.Set("a", "a");
            store.Set("b", "bbbbbbbb");
            store.Set("c", "c");
        }
        var text = File.ReadAllText(FilePath);
        File.WriteAllText(FilePath, damage == "cut" ? text[..(text.IndexOf("bbbb", StringComparison.Ordinal) + 2)]
            : text.Replace("bbbb\"", "bb\\u0\"", StringComparison.Ordinal));
        // Writes in the background may have left a previous copy even without the first store, and
        // it would supply values that this case expects to be gone.
        if (!hasCopy)
            File.Delete(FilePath + ".previous");

        using var damaged = Open();
        var read = damaged.Get("b");
        Assert.Equal((a, c), (damaged.Get("a"), damaged.Get("c")));
        // Without a copy, b comes back as the raw remains with their opening quote rather than as
        // null, so the game can tell a damaged entry from one that never existed.
        if (b == "cut")
            Assert.StartsWith("\"bb", read);
        else
            Assert.Equal(b, read);
        // After a cut, nobody can know what followed, so the store counts as incomplete even when
        // a copy fills the gaps. After a flip, all the entries are still accounted for.
        Assert.Equal(damage == "cut", damaged.IsIncomplete);
    }

    /// <summary>
    /// Leaves out the previous copy, which a refused store may still renew. The space that ends the
    /// prefix matters: without it, the copy's own draft, ".previous.new", would be left out too.
    /// </summary>
    private string[] FilesBesideTheCopy() =>
        [.. Files().Where(file => !file.StartsWith("preferences.json.previous ", StringComparison.Ordinal))];

    /// <summary>
    /// A snapshot of the folder as sorted lines of name and content, since the system promises no
    /// order. The lock is listed by name alone, because this is also called while a store is open.
    /// </summary>
    private string[] Files() => [.. Directory.GetFileSystemEntries(_folder)
        .Select(entry => $"{Path.GetFileName(entry)} {(!File.Exists(entry) ? "folder"
            : entry.EndsWith(".lock", StringComparison.Ordinal) ? "" : File.ReadAllText(entry))}")
        .Order()];

    private FilePreferenceStore Open() => new(_folder, _log);

    /// <summary>
    /// Disposing of the store finishes the write, so the value is on disk when this returns. A file
    /// that was there before becomes the previous copy.
    /// </summary>
    private void Store(string key, string value)
    {
        using var store = Open();
        store.Set(key, value);
    }

    /// <summary>
    /// Reads through a store of its own, so the answer comes from the disk and not from another
    /// store's memory. Opening has effects too: it can log and set a damaged file aside.
    /// </summary>
    private string? Stored(string key)
    {
        using var store = Open();
        return store.Get(key);
    }
}
