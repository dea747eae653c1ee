/*
 * Keeps routines in the order they were started and resumes them in two passes, the second for
 * those that yielded Wait.EndOfFrame. Stopping only marks a routine as done. Finished ones stay
 * listed until the second pass ends, which keeps indices steady while routines run.
 */
namespace Zubalo.Engine.Tasks;

/// <summary>Resumes a world's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActive)
        {
            Log.Warning($"{owner} cannot run a routine while inactive.");
            routine.Stop();
        }

        // Added before its first step, so that routines started by that step come after it.
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public Task? FindAwaitedTask(IReadOnlySet<Task> except)
    {
        foreach (var routine in _routines)
        {
            if (routine is { IsDone: false, Current: Task { IsCompleted: false } task } && !except.Contains(task))
            {
                return task;
            }
        }

        return null;
    }

    public void Resume()
    {
        // A step may start routines and so grow the list, which would break a foreach; the count
        // taken beforehand leaves the newcomers out.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].ResumeAtEndOfFrame();
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
