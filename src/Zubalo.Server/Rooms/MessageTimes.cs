using System.Diagnostics;

namespace Zubalo.Server.Rooms;

/// <summary>
/// How long the rooms take to answer a game's change to the game itself, from the hub's reading it to the answer's
/// leaving for the game, wherever its room lives: the part of a game's wait for its own write that the servers make.
/// Every few seconds in which changes came, one line of the log gives the median and p99, and how long collections
/// stopped the server, so that a slow echo can be told apart from a slow network or a busy player's machine.
/// </summary>
internal sealed partial class MessageTimes(ILogger<MessageTimes> log) : IDisposable
{
    /// <summary>How often the log hears of the times.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Lock _lock = new();
    private List<double> _times = [];
    private Timer? _timer;
    private TimeSpan _paused = GC.GetTotalPauseDuration();

    /// <summary>Counts a change that arrived at <paramref name="arrived"/> (a <see cref="Stopwatch"/> timestamp) and whose answer left now.</summary>
    public void Done(long arrived)
    {
        var milliseconds = Stopwatch.GetElapsedTime(arrived).TotalMilliseconds;
        lock (_lock)
        {
            _times.Add(milliseconds);
            // Started by the first message, so that a server whose rooms nobody uses keeps still.
            _timer ??= new Timer(_ => Report(), null, Interval, Interval);
        }
    }

    private void Report()
    {
        List<double> times;
        var paused = GC.GetTotalPauseDuration();
        lock (_lock)
        {
            (times, _times) = (_times, []);
        }

        // A change that comes while a collection stops the server waits before the hub can read it, unseen by its time.
        var stood = paused - _paused;
        _paused = paused;

        if (times.Count > 0)
        {
            times.Sort();
            Took(
                times[times.Count / 2],
                times[Math.Min(times.Count - 1, (int)(times.Count * 0.99))],
                times.Count,
                stood.TotalMilliseconds,
                Spread(times)
            );
        }
    }

    /// <summary>
    /// How many took at most each of a row of times, a tenth apart, from the shortest to the longest: counts that can be
    /// added up over servers and intervals, as the medians and p99s cannot.
    /// </summary>
    internal static string Spread(List<double> sorted)
    {
        var text = new System.Text.StringBuilder();
        var index = 0;
        while (index < sorted.Count)
        {
            var step = Math.Max(0, (int)Math.Ceiling(Math.Log(sorted[index] / Shortest, Step)));
            while (Shortest * Math.Pow(Step, step) < sorted[index])
            {
                step++;
            }

            var bound = Shortest * Math.Pow(Step, step);
            var count = 0;
            for (; index < sorted.Count && sorted[index] <= bound; index++)
            {
                count++;
            }

            text.Append(System.Globalization.CultureInfo.InvariantCulture, $" {bound:0.###}x{count}");
        }

        return text.ToString();
    }

    private const double Shortest = 0.01;

    private const double Step = 1.1;

    [LoggerMessage(
        LogLevel.Information,
        "The rooms took {Median:0.00} ms at p50 and {P99:0.00} ms at p99 over {Count} changes, from their arrival to the answer to their writer, and collections stopped the server for {Paused:0} ms; at most so many ms:{Spread}"
    )]
    private partial void Took(double median, double p99, int count, double paused, string spread);

    public void Dispose()
    {
        lock (_lock)
        {
            _timer?.Dispose();
        }
    }
}
