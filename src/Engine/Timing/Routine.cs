/*
 * Runs an iterator one yield at a time. Resume moves it to its next Wait and records the frame and
 * due time, which IsDue later compares with the clock. Resume does not test the wait itself, so
 * callers ask first.
 */
namespace Kelmora.Engine;

/// <summary>A piece of work spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component? _owner;
    private readonly int _epoch;
    private readonly IEnumerator<Wait> _steps;
    private bool _ended;
    private Wait _wait;
    private long _waitFrame;
    private double _dueTime;

    internal Routine(Component? owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _epoch = owner?.RoutineEpoch ?? 0;
        // With an owner that is not listed, the routine is done from the outset and its first step
        // never runs.
        _ended = owner is { IsListed: false };
        _steps = steps.GetEnumerator();
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone => _ended || (_owner is not null && _owner.RoutineEpoch != _epoch);

    internal bool WaitsForEndOfFrame => _wait.Kind == Wait.Kinds.EndOfFrame;

    public void Stop() => _ended = true;

    /// <summary>
    /// A wait of 0 seconds still lasts until a later frame; one on another routine has no frame
    /// test and can end within the same pass.
    /// </summary>
    internal bool IsDue(FrameTime time) => _wait.Kind switch
    {
        Wait.Kinds.NextFrame => time.Frame > _waitFrame,
        Wait.Kinds.GameTime => time.Frame > _waitFrame && time.Time >= _dueTime,
        Wait.Kinds.RealTime => time.Frame > _waitFrame && time.RealTime >= _dueTime,
        Wait.Kinds.Routine => _wait.Other!.IsDone,
        _ => false,
    };

    internal void Resume(FrameTime time)
    {
        if (IsDone)
            return;
        try
        {
            _ended |= !_steps.MoveNext();
        }
        catch (Exception failure)
        {
            _ended = true;
            Log.Error(failure);
        }
        if (_ended)
            return;
        _wait = _steps.Current;
        _waitFrame = time.Frame;
        // Two seconds of game time begun at 5.0 fall due at 7.0.
        _dueTime = (_wait.Kind == Wait.Kinds.RealTime ? time.RealTime : time.Time) + _wait.Duration;
    }
}
