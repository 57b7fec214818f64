/*
 * Holds the started routines and resumes them in starting order. Start runs the first steps before
 * it returns; stopped routines stay listed until the next Advance drops them.
 */
namespace Tintrove.Engine;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        _routines.Add(routine);
        routine.Resume(Runtime.Current.Frame);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in _routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Advance()
    {
        var frame = Runtime.Current.Frame;
        // A step may start another routine and so lengthen the list, which a foreach would not
        // survive.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[i].Resume(frame);
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
