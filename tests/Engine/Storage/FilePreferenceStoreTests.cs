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

        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromMinutes(1)));
        Assert.Equal("{\"名\":1}", Stored("slot"));
    }

    [Fact]
    public void Two_copies_of_the_game_keep_each_others_progress()
    {
        var (first, second) = (Open(), Open());
        first.Set("slot 0", "first");
        first.Set("shared", "first");
        first.Dispose();
        second.Set("slot 1", "second");
        second.Set("shared", "second");
        second.Dispose();

        Assert.Equal(("first", "second"), (Stored("slot 0"), Stored("slot 1")));
        Assert.Equal(("second", "first"), (Stored("shared"), Stored("shared" + FilePreferenceStore.RivalSuffix)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"slot\": \"ne")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_with_one_error_and_the_copy_before_it_is_used(string damaged)
    {
        Store("slot", "old");
        Store("slot", "new");
        File.WriteAllText(FilePath, damaged);

        Assert.Equal("old", Stored("slot"));
        Assert.Equal("old", Stored("slot"));
        Assert.Single(_log.Take(LogLevel.Error));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"))));
    }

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
        File.WriteAllText(FilePath, text.TrimEnd()[..^1].TrimEnd() + ", " + member + "}");

        Assert.Equal(("kept", read), (Stored("slot 0"), Stored(key)));
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
        Assert.Empty(_log.Take(LogLevel.Error));
    }

    [Fact]
    public void A_value_nested_deeper_than_any_reader_expects_is_only_that_value()
    {
        Store("slot 0", "kept");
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

        Assert.Equal("old", Stored("slot"));
        Store("slot", "new");

        Assert.Equal("new", Stored("slot"));
        Assert.Contains("\"old\"", File.ReadAllText(FilePath + ".previous"));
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
        Store("slot", "old");
        File.WriteAllText(FilePath + suffix, besideIt);
        if (file == "missing")
            File.Delete(FilePath);
        else if (file != "whole")
            File.WriteAllText(FilePath, file);

        Assert.True(Stored("slot") == "old", what);
        Store("other", "new");

        Assert.Equal(("old", "new"), (Stored("slot"), Stored("other")));
        Assert.Contains("\"old\"", File.ReadAllText(FilePath + ".previous"));
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
        Assert.Equal(file != "whole", _log.Take(LogLevel.Error).Length > 0);
    }

    [Fact]
    public void A_disk_that_refuses_writes_is_logged_once_and_loses_nothing()
    {
        Store("slot", "old");
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        var store = Open();
        store.Set("slot", "new");

        Assert.True(SpinWait.SpinUntil(() => _log.Take(LogLevel.Error).Length > 0, TimeSpan.FromMinutes(1)));
        store.Set("other", "new");
        Assert.Equal(("new", "old"), (store.Get("slot"), Stored("slot")));

        obstacle.Delete();
        store.Dispose();
        Assert.Equal(("new", "new"), (Stored("slot"), Stored("other")));
        Assert.Empty(_log.Take(LogLevel.Error));
    }

    private FilePreferenceStore Open() => new(_folder, _log);

    private void Store(string key, string value)
    {
        using var store = Open();
        store.Set(key, value);
    }

    private string? Stored(string key)
    {
        using var store = Open();
        return store.Get(key);
    }
}
