/*
 * Start runs the first step at once and lists the routine only if it has more to do. World.Step
 * calls ResumeDue before drawing and ResumeEndOfFrame after it. Finished routines stay listed
 * until the latter's loop is over, so indices hold.
 */
namespace Kelmora.Engine;

/// <summary>Resumes waiting routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(World.Current.Time);
        if (!routine.IsDone)
            _routines.Add(routine);
        return routine;
    }

    public void ResumeDue()
    {
        var time = World.Current.Time;
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(time))
                _routines[i].Resume(time);
        }
    }

    public void ResumeEndOfFrame()
    {
        var time = World.Current.Time;
        // Counted beforehand, so that a routine started during this loop waits for the next
        // frame's end.
        var waitingBefore = _routines.Count;
        for (var i = 0; i < waitingBefore; i++)
        {
            if (_routines[i].WaitsForEndOfFrame)
                _routines[i].Resume(time);
        }
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
