/*
 * Starts routines, resumes them twice over by kind of wait, in a frame or at its end, and drops
 * those that have stopped.
 */
namespace Tavro.Engine.Timing;

/// <summary>The routines of one loop, resumed in the order they began.</summary>
internal sealed class RoutineList
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerable<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        if (owner is { IsDestroyed: true } or { Object.IsActive: false })
        {
            routine.Stop();
            return routine;
        }

        // It is listed before its first steps run, so a StopAll called from within them finds it.
        _routines.Add(routine);
        routine.Resume(isEndOfFrame: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Resume(bool isEndOfFrame)
    {
        // Routines started during this pass are appended beyond the count, and Start has already
        // run them to their first wait. Removal comes after the loop to keep the indexes steady.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(isEndOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
