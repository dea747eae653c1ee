/*
 * Feeds StepPacer made-up frame times and counts the steps it calls due, with no real clock
 * involved.
 */
using Zubalo.Desktop.Launch;

namespace Zubalo.Desktop.Tests.Launch;

public sealed class StepPacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(1000)]
    public void AMinuteIsTheSameStepsOnAnyDisplay(int hertz)
    {
        var pacer = new StepPacer();
        // At 60 steps a second a minute has 3600; the range allows for time still owed or rounded
        // at the end.
        var steps = Enumerable.Range(0, 60 * hertz).Sum(_ => pacer.StepsDue(TimeSpan.FromSeconds(1.0 / hertz)));
        Assert.InRange(steps, 3598, 3601);
    }

    [Fact]
    public void AJitterySixtyHertzDisplayShowsEveryStepOnce()
    {
        var pacer = new StepPacer();
        // Frames last about 14.7 and 18.7 ms in turn. Merely counting whole steps of 16.7 ms would
        // give none for the first.
        var frames = Enumerable
            .Range(0, 600)
            .Select(n => TimeSpan.FromSeconds((1.0 / 60) + (n % 2 == 0 ? -0.002 : 0.002)));
        Assert.All(frames, frame => Assert.Equal(1, pacer.StepsDue(frame)));
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new StepPacer();
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.StepsDue(TimeSpan.FromHours(1)));
        // The rest of the hour must be dropped, not handed out later.
        Assert.Equal(0, pacer.StepsDue(TimeSpan.Zero));
    }
}
