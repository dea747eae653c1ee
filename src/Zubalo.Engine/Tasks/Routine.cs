/*
 * Runs an iterator in stretches: Begin takes it to its first yield at once, and the two resume
 * methods carry it on when the value in Current allows. Iterators that it yields are stacked and
 * run like nested calls. An exception from a step or a wait condition ends the routine and is
 * logged, so it does not reach the caller.
 */
namespace Zubalo.Engine.Tasks;

/// <summary>An iterator that the world resumes from frame to frame.</summary>
public sealed class Routine : IAwaited
{
    private readonly Stack<IEnumerator> _calls = [];
    private long _yieldFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The value it yielded last.</summary>
    public object? Current { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Begin() => Guarded(static _ => true);

    internal void Resume() => Guarded(static routine => routine.IsWaitOver());

    internal void ResumeAtEndOfFrame() => Guarded(static routine => routine.Current == Wait.EndOfFrame);

    /// <summary>
    /// A routine that yields null in frame 10 goes on in frame 11 at the earliest. A failed or
    /// cancelled task counts as completed too, so the steps must check its outcome.
    /// </summary>
    private bool IsWaitOver() =>
        _yieldFrame < Time.Frame
        && Current switch
        {
            IAwaited awaited => awaited.IsDone,
            Task task => task.IsCompleted,
            _ => Current != Wait.EndOfFrame,
        };

    private void Guarded(Func<Routine, bool> isDue)
    {
        try
        {
            if (!IsDone && isDue(this))
            {
                RunToNextYield();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {Owner} failed.", exception);
        }
    }

    private void RunToNextYield()
    {
        while (!IsDone && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _calls.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                // The inner iterator starts in this same frame; its caller goes on once it runs
                // out.
                _calls.Push(inner);
            }
            else
            {
                (Current, _yieldFrame) = (steps.Current, Time.Frame);
                return;
            }
        }

        Stop();
    }
}
