namespace Zubalo.Engine.Tasks;

/// <summary>Things for a routine to yield.</summary>
/// <remarks>A routine may also yield a <see cref="Routine"/>, an iterator or a <see cref="Task"/>. Any other value waits one frame.</remarks>
public static class Wait
{
    /// <summary>Resumes after this frame's late updates.</summary>
    public static object EndOfFrame { get; } = new();

    public static IAwaited Seconds(float seconds)
    {
        var due = Time.Frame + FramesIn(seconds);
        return Until(() => Time.Frame >= due);
    }

    public static IAwaited Until(Func<bool> condition) => new Condition(condition);

    internal static IEnumerator Then(float seconds, Action action)
    {
        yield return Seconds(seconds);
        action();
    }

    /// <summary>Rounds up, but not for the error in a float such as 0.3.</summary>
    internal static long FramesIn(float seconds) => (long)Math.Ceiling((seconds * (double)Time.StepsPerSecond) - 0.001);

    private sealed class Condition(Func<bool> holds) : IAwaited
    {
        public bool IsDone => holds();
    }
}
