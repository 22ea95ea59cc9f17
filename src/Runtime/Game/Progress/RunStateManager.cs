using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>Maps the three save slots onto stored documents.</summary>
public sealed class RunStateManager
{
    public const int SlotCount = 3;

    private readonly IFileSaver _fileSaver = FileSaverFactory.GetFileSaverForPlatform();

    public static string GetRunStateFileName(int index) => $"run_state_{index}.json";

    public void SaveRun(int index, RunState runState) => _fileSaver.SaveFile(GetRunStateFileName(index), runState);

    /// <summary>A run that can be played, or null for an empty slot.</summary>
    public RunState? GetRunState(int index) => _fileSaver.GetFile<RunState>(GetRunStateFileName(index));

    /// <summary>
    /// Whether the slot holds a run that cannot be read and has no good copy before it. It is kept as it is, so that
    /// the slot shows it until the player clears it; ask after <see cref="GetRunState"/>.
    /// </summary>
    public static bool IsDamaged(int index) => DefaultFileSaver.IsDamaged(GetRunStateFileName(index));

    public void DeleteRun(int index) => _fileSaver.DeleteFile<RunState>(GetRunStateFileName(index));

    public void ClearAllRunData()
    {
        for (var index = 0; index < SlotCount; index++)
            DeleteRun(index);
    }
}
