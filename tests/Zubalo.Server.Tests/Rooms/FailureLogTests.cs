/*
 * Checks how repeated failures are thinned out: the first of a kind is logged at once, later ones
 * are held and counted, and one line tells them when the interval ends. Each test sends failures
 * through a FailureLog on a fake clock, moves that clock by hand and compares the lines gathered
 * in LoggedLines. Time moves only through Advance, so the expected counts are exact.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Zubalo.Server.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>Failures that come in thousands take a line of each kind an interval, with their count and the first reason.</summary>
public sealed class FailureLogTests
{
    /// <summary>
    /// The smallest step of a TimeSpan, used to stop just short of the interval and then to land
    /// exactly on it.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromTicks(1);

    private readonly FakeTimeProvider _clock = new();
    private readonly LoggedLines _log = new(LogLevel.Warning);
    private readonly FailureLog _failures;
    private readonly ILogger _logger;

    public FailureLogTests() => (_failures, _logger) = (new FailureLog(_clock), _log.CreateLogger("rooms"));

    [Fact]
    public void EachKindIsToldAtOnceAndWhatCameAfterOnceTheIntervalIsOverThoughNothingMoreComes()
    {
        // The clock stands still here, so number 0 of each kind is told and 999 are held. The
        // changing reasons show which one the later line keeps: try 1, the first that was held.
        for (var failure = 0; failure < 1_000; failure++)
        {
            _failures.Warn(_logger, "A room could not be reached", $"try {failure}");
            _failures.Warn(_logger, "A seat could not be freed", $"seat {failure}");
        }

        string[] atOnce =
        [
            "A room could not be reached: try 0 (1 of this kind since the last such line)",
            "A seat could not be freed: seat 0 (1 of this kind since the last such line)",
        ];
        _clock.Advance(LogTally.Interval - Tick);
        Assert.Equal(atOnce, _log.Logged);

        _clock.Advance(Tick);
        string[] theRest =
        [
            .. atOnce,
            "A room could not be reached: try 1 (999 of this kind since the last such line)",
            "A seat could not be freed: seat 1 (999 of this kind since the last such line)",
        ];
        Assert.Equal(theRest, _log.Logged);

        // Nothing is held, so nothing more is told; the next failure, long after, is told at once.
        _clock.Advance(10 * LogTally.Interval);
        Assert.Equal(theRest, _log.Logged);
        _failures.Warn(_logger, "A room could not be reached", "late");
        Assert.Equal(
            [.. theRest, "A room could not be reached: late (1 of this kind since the last such line)"],
            _log.Logged
        );
    }

    [Fact]
    public void AFloodThatGoesOnTakesALineAnIntervalAndItsEndIsToldWithEveryOneCounted()
    {
        var second = TimeSpan.FromSeconds(1);
        // Failures 1 to 4 are held until the clock reaches 5 s, just before failure 5 is sent.
        // Then 5 to 9 make five, and 10 and 11 make two: 1 + 4 + 5 + 2 = 12.
        for (var failure = 0; failure < 12; failure++)
        {
            _failures.Warn(_logger, "A room could not be reached", $"at {failure} s");
            _clock.Advance(second);
        }

        _clock.Advance(10 * LogTally.Interval);
        Assert.Equal(
            [
                "A room could not be reached: at 0 s (1 of this kind since the last such line)",
                "A room could not be reached: at 1 s (4 of this kind since the last such line)",
                "A room could not be reached: at 5 s (5 of this kind since the last such line)",
                "A room could not be reached: at 10 s (2 of this kind since the last such line)",
            ],
            _log.Logged
        );
    }

    [Fact]
    public void AKindToldAtTwoLevelsKeepsEachLevelForItsOwnLines()
    {
        var errors = new LoggedLines(LogLevel.Error);
        var logger = errors.CreateLogger("Orleans");
        // Only the level differs between these calls. Were both counted together, the warning
        // would take the line and the error would be held, leaving this log empty.
        _failures.Tell(logger, LogLevel.Warning, "Orleans[0]", "a reconnect");
        _failures.Tell(logger, LogLevel.Error, "Orleans[0]", "a lost message");

        Assert.Equal(["Orleans[0]: a lost message (1 of this kind since the last such line)"], errors.Logged);
    }
}
