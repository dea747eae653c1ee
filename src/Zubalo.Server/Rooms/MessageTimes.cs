using System.Diagnostics;

namespace Zubalo.Server.Rooms;

/// <summary>
/// How long the rooms take over a game's message, from the hub's reading it to its room's having sent all that it said,
/// to whichever server its members are on. Every few seconds in which messages came, one line of the log gives the
/// median and p99, so that a slow echo can be told apart from a slow network or a busy player's machine.
/// </summary>
internal sealed partial class MessageTimes(ILogger<MessageTimes> log) : IDisposable
{
    /// <summary>How often the log hears of the times.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Lock _lock = new();
    private List<double> _times = [];
    private Timer? _timer;

    /// <summary>Counts a message that arrived at <paramref name="arrived"/> (a <see cref="Stopwatch"/> timestamp) and is done now.</summary>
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
        lock (_lock)
        {
            (times, _times) = (_times, []);
        }

        if (times.Count > 0)
        {
            times.Sort();
            Took(times[times.Count / 2], times[Math.Min(times.Count - 1, (int)(times.Count * 0.99))], times.Count);
        }
    }

    [LoggerMessage(
        LogLevel.Information,
        "The rooms took {Median:0.00} ms at p50 and {P99:0.00} ms at p99 over {Count} messages, from their arrival to the last send"
    )]
    private partial void Took(double median, double p99, int count);

    public void Dispose()
    {
        lock (_lock)
        {
            _timer?.Dispose();
        }
    }
}
