namespace Zubalo.Server;

/// <summary>
/// Counts what happens too often for a line each, such as a refusal in a flood, and tells one line of the log of how
/// many there were: the first at once, then at most once an interval. What comes within an interval of the last line
/// is held and told once the interval is over, whether more comes or not, so that the end of a burst is told too.
/// </summary>
internal sealed class LogTally
{
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly TimeProvider _time;
    private readonly Action<int, string> _tell;
    private readonly ITimer _timer;
    private readonly Lock _lock = new();
    private int _count;
    private string _first = "";
    private long _lastTold;
    private bool _hasTold;

    /// <param name="tell">Writes the line: how many there were since the last, and what the first of them said.</param>
    public LogTally(TimeProvider time, Action<int, string> tell)
    {
        (_time, _tell) = (time, tell);
        // The timer runs in no caller's context, so that it keeps none of them alive.
        AsyncFlowControl? flow = ExecutionContext.IsFlowSuppressed() ? null : ExecutionContext.SuppressFlow();
        try
        {
            _timer = time.CreateTimer(
                static tally => ((LogTally)tally!).TellHeld(),
                this,
                Timeout.InfiniteTimeSpan,
                Timeout.InfiniteTimeSpan
            );
        }
        finally
        {
            flow?.Undo();
        }
    }

    /// <summary>Counts one: told at once when the last line is an interval old, or else once it is.</summary>
    /// <param name="what">What this one says, of which the line tells the first since the last line.</param>
    public void Add(string what = "")
    {
        var now = _time.GetTimestamp();
        lock (_lock)
        {
            if (_count++ == 0)
            {
                _first = what;
            }

            var left = Left(now);
            if (left <= TimeSpan.Zero)
            {
                Tell(now);
            }
            else if (_count == 1)
            {
                _timer.Change(left, Timeout.InfiniteTimeSpan);
            }
        }
    }

    /// <summary>Tells what is held, unless a line was told meanwhile and is still recent: then the timer waits on.</summary>
    private void TellHeld()
    {
        var now = _time.GetTimestamp();
        lock (_lock)
        {
            if (_count == 0)
            {
                return;
            }

            var left = Left(now);
            if (left <= TimeSpan.Zero)
            {
                Tell(now);
            }
            else
            {
                _timer.Change(left, Timeout.InfiniteTimeSpan);
            }
        }
    }

    /// <returns>How long the last line is still recent; zero or less once the interval since it is over.</returns>
    private TimeSpan Left(long now) => _hasTold ? Interval - _time.GetElapsedTime(_lastTold, now) : TimeSpan.Zero;

    private void Tell(long now)
    {
        _tell(_count, _first);
        (_count, _first, _lastTold, _hasTold) = (0, "", now, true);
        _timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }
}
