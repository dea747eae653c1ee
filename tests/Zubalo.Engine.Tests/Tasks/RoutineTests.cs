/*
 * Checks when routines resume and what cancels them, and pins the values of the easing curves. The
 * routine tests count frames of a sixtieth of a second in a world of their own.
 */
namespace Zubalo.Engine.Tests.Tasks;

public sealed class RoutineTests
{
    [Fact]
    public void ARoutineRunsAtOnceAndWaitsForWhateverItYields()
    {
        using var world = new TestWorld();
        var work = new TaskCompletionSource();
        List<long> frames = [];

        var routine = world.Camera.Run(Steps());
        world.Step(30);
        work.SetResult();
        world.Step(2);

        // The first part runs inside Run, at frame 0. EndOfFrame resumes within frame 1, 0.3
        // seconds are 18 frames more, and the task completed after frame 30 is noticed in frame
        // 31.
        Assert.Equal([0, 1, 1, 19, 31], frames);
        Assert.Equal((true, "answer"), (routine.IsDone, routine.Current));

        IEnumerator Steps()
        {
            frames.Add(Time.Frame);
            yield return null;
            frames.Add(Time.Frame);
            yield return Wait.EndOfFrame;
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.3f);
            frames.Add(Time.Frame);
            yield return work.Task;
            frames.Add(Time.Frame);
            yield return "answer";
        }
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        using var world = new TestWorld();
        var rings = 0;
        world.Camera.After(0.1f, () => rings++);
        world.Camera.After(1, () => rings++);

        world.Camera.Enabled = false;
        world.Step(30);
        world.Camera.Node.Active = false;
        world.Camera.Node.Active = true;
        // These frames carry the clock past one second, so the second ring would sound had
        // deactivation not cancelled it.
        world.Step(60);

        Assert.Equal(1, rings);
    }

    /// <summary>
    /// The cast pins each curve to its number, so reordering the enum fails here. Results may leave
    /// the range 0 to 1, as 29 and 38 do.
    /// </summary>
    [Theory]
    [InlineData(9, 0.5f, 0.875f)]
    [InlineData(10, 0.5f, 0.125f)]
    [InlineData(3, 0.25f, 0.125f)]
    [InlineData(4, 0.25f, 0.375f)]
    [InlineData(29, 0.15f, 1.35355f)]
    [InlineData(33, 0.5f, 0.765625f)]
    [InlineData(38, 0.5f, -0.0876975f)]
    [InlineData(40, 1, 1)]
    public void CurvesKeepTheirNumbersAndShapes(int number, float time, float progress) =>
        Assert.Equal(progress, ((Ease)number).At(time), 1e-4f);
}
