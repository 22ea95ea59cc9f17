/*
 * Makes saving fail, through a disk that reports a fault or a folder standing where a file should
 * go, and follows the notice that the player sees. The order matters: the trouble is told, play
 * goes on until the message leaves, the cause is removed, and a second message says that saving
 * resumed. Then a new store opened on the same folder must hold the run.
 */
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Game.Tests;

/// <summary>A player whose machine will not keep what is played, and who must be told so.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each row, so each gets its own folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pindrel-").FullName;

    private string FilePath => Path.Combine(_folder, FilePreferenceStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(DiskFault.Full, null, "磁盘已满")]
    [InlineData(DiskFault.ReadOnlyFolder, null, "存档文件夹不能写入")]
    [InlineData(DiskFault.ReadOnlySystem, null, "存档文件夹不能写入")]
    [InlineData(DiskFault.None, ".lock", "文件夹挡住")]
    [InlineData(DiskFault.None, "", "文件夹挡住")]
    public void A_player_whose_progress_is_not_kept_is_told_why_once_and_plays_on_until_saving_resumes(
        DiskFault fault, string? obstacle, string why)
    {
        var disk = new FailingDisk { Fault = fault };
        // Empty text is not the same as null here: it puts the obstructing folder at the path of
        // the store file itself.
        if (obstacle is not null)
            Directory.CreateDirectory(FilePath + obstacle);
        var store = new FilePreferenceStore(_folder, new MemoryLog(), disk);
        using (store)
        {
            using var game = TestGame.Launch(new GameOptions { Store = store });
            game.ExpectsErrors = true;
            game.RunUntil(() => World.Find<SaveTroubleNotice>()?.trouble.IsActive == true);
            Assert.Contains(why, Notice.reason.Text);
            Assert.Contains(World.Current.Platform.DataFolder, Notice.folder.Text);

            // Taps reach the menu and the floor through it, and the autosaves while it stands say nothing more.
            game.PassStartScreen();
            game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
            game.StartSlot(0);
            game.RunFor(SaveTroubleNotice.TroubleSeconds + 25);
            Assert.False(Notice.trouble.IsActive);
            Assert.Equal(1, Notice.TimesTold);

            disk.Fault = DiskFault.None;
            if (obstacle is not null)
                Directory.Delete(FilePath + obstacle);
            game.RunUntil(() => Notice.resumed.IsActive);
            game.RunFor(SaveTroubleNotice.ResumedSeconds + 1);
            Assert.False(Notice.resumed.IsActive || Notice.trouble.IsActive);
            Assert.Equal(1, Notice.TimesTold);
        }

        using var again = new FilePreferenceStore(_folder, new MemoryLog());
        // A missing key is turned into empty text, so that neither passes for a stored run.
        Assert.NotEqual("", again.Get(DefaultFileSaver.KeyOf(RunStateManager.GetRunStateFileName(0))) ?? "");
    }

    /// <summary>
    /// Looked up anew on each use and needs the notice to exist; the first wait uses Find instead,
    /// which may return null.
    /// </summary>
    private static SaveTroubleNotice Notice => World.Require<SaveTroubleNotice>();
}
