using Microsoft.Extensions.Logging;
using Zubalo.Server.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>Failures that come in thousands take a line of each kind an interval, with their count and the first reason.</summary>
public sealed class FailureLogTests
{
    [Fact]
    public void EachKindIsToldAtOnceAndThenOnceAnIntervalWithTheFirstReasonSinceItsLastLine()
    {
        var (clock, log) = (new HandClock(), new LoggedLines(LogLevel.Warning));
        var failures = new FailureLog(clock);
        var logger = log.CreateLogger("rooms");

        for (var failure = 0; failure < 1_000; failure++)
        {
            failures.Warn(logger, "A room could not be reached", $"try {failure}");
            failures.Warn(logger, "A seat could not be freed", $"seat {failure}");
        }

        clock.Advance(LogTally.Interval);
        failures.Warn(logger, "A room could not be reached", "late");

        Assert.Equal(
            [
                "A room could not be reached: try 0 (1 of this kind since the last such line)",
                "A seat could not be freed: seat 0 (1 of this kind since the last such line)",
                "A room could not be reached: try 1 (1000 of this kind since the last such line)",
            ],
            log.Logged
        );
    }
}
