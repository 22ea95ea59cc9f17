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

    public FilePreferenceStore(string folder, ILogSink log)
    {
        _log = log;
        _file = new PreferenceFile(Path.Combine(folder, FileName), log);
        try
        {
            _values = _file.Read(needsWriting: out _needsWriting);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            log.Write(LogLevel.Error, $"The saved games cannot be read: {failure.Message}");
        }
        _stored = new(_values);
        _writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        _writer.Start();
    }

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
            if (!_isFailing)
                _log.Write(LogLevel.Error, $"The game cannot be saved, and will keep trying: {failure.Message}");
            _isFailing = true;
            return;
        }

        _isFailing = false;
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
}
