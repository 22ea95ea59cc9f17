namespace Kelmora.Engine;

/// <summary>
/// Preferences in a file. A change is seen at once and written by a background thread; only the changed keys are
/// merged into what is on disk, so that two copies of the game can share the file.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>When two copies of the game write one key, the value that loses is kept under key + this.</summary>
    public const string RivalSuffix = ".other-copy";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private readonly PreferenceFile _file;
    private readonly ILogSink _log;
    private readonly Thread _writer;

    // Guards the four fields below it, and wakes the writer.
    private readonly object _gate = new();
    private readonly Dictionary<string, string> _values = [];
    private readonly Dictionary<string, string> _unwritten = [];
    private bool _needsWriting;
    private bool _isClosing;

    // The writer's own: what this store last saw or put on disk, and whether its last attempt failed.
    private readonly Dictionary<string, string> _stored;
    private bool _isFailing;
    private volatile SaveTrouble _trouble;

    /// <param name="disk">The file system, which a test may make fail.</param>
    public FilePreferenceStore(string folder, ILogSink log, StoreDisk? disk = null)
    {
        _log = log;
        _file = new PreferenceFile(Path.Combine(folder, FileName), log, disk ?? new StoreDisk());
        _values = _file.Read(needsWriting: out _needsWriting);
        IsIncomplete = _file.IsIncomplete;
        _stored = new(_values);
        _writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        _writer.Start();
    }

    public SaveTrouble Trouble => _trouble;

    public bool IsIncomplete { get; }

    public string? Get(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    public void Set(string key, string value)
    {
        lock (_gate)
        {
            if (_values.GetValueOrDefault(key) == value)
                return;
            _values[key] = _unwritten[key] = value;
            _needsWriting = true;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Waits for one last attempt to write what is still unwritten.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.Pulse(_gate);
        }
        _writer.Join();
    }

    private void WriteUntilClosed()
    {
        for (var isLast = false; !isLast;)
        {
            Dictionary<string, string> changes;
            lock (_gate)
            {
                if (!_needsWriting && !_isClosing)
                    Monitor.Wait(_gate, _isFailing ? RetryInterval : Timeout.InfiniteTimeSpan);
                isLast = _isClosing;
                if (!_needsWriting && !_isFailing)
                    continue;
                _needsWriting = false;
                changes = new(_unwritten);
            }
            Write(changes);
        }
    }

    private void Write(Dictionary<string, string> changes)
    {
        try
        {
            _file.Update(onDisk => Merge(changes, onDisk));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            var trouble = TroubleOf(failure);
            if (!_isFailing || trouble != _trouble)
                _log.Write(LogLevel.Error, $"The game cannot be saved, and will keep trying: {failure.Message}");
            _isFailing = true;
            _trouble = trouble;
            return;
        }

        if (_isFailing)
            _log.Write(LogLevel.Warning, "The game can be saved again.");
        _isFailing = false;
        _trouble = SaveTrouble.None;
        lock (_gate)
        {
            foreach (var (key, value) in changes)
            {
                _stored[key] = value;
                if (_unwritten[key] == value)
                    _unwritten.Remove(key);
            }
        }
    }

    private void Merge(Dictionary<string, string> changes, Dictionary<string, string> onDisk)
    {
        // Whatever a lost or damaged file no longer has is put back from memory.
        foreach (var (key, value) in _stored)
            onDisk.TryAdd(key, value);
        foreach (var (key, value) in changes)
        {
            if (onDisk.GetValueOrDefault(key) is { Length: > 0 } found
                && found != value && found != _stored.GetValueOrDefault(key))
            {
                onDisk[key + RivalSuffix] = found;
                _log.Write(LogLevel.Warning, $"Another copy of the game wrote {key}; see {key}{RivalSuffix}.");
            }
            onDisk[key] = value;
        }
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private SaveTrouble TroubleOf(Exception failure)
    {
        if (failure is UnreadableStoreException)
            return SaveTrouble.Unreadable;
        if (_file.BlockedPath() is not null)
            return SaveTrouble.PathBlocked;
        return IsDiskFull(failure) ? SaveTrouble.DiskFull : SaveTrouble.ReadOnly;
    }

    /// <summary>No space, or none left of the user's quota, by the error numbers that the runtime passes on.</summary>
    private static bool IsDiskFull(Exception failure)
    {
        const int NoSpace = 28, LinuxQuota = 122, MacQuota = 69;
        const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
        return failure is IOException && failure.HResult switch
        {
            WindowsDiskFull or WindowsHandleDiskFull => true,
            NoSpace => !OperatingSystem.IsWindows(),
            LinuxQuota => OperatingSystem.IsLinux(),
            MacQuota => OperatingSystem.IsMacOS(),
            _ => false,
        };
    }
}
