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
