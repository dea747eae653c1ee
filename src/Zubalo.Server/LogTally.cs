namespace Zubalo.Server;

/// <summary>
/// Counts what happens too often for a line each, such as a refusal in a flood, and says when one line of the log
/// should tell how many there were: the first time, then at most once an interval.
/// </summary>
internal sealed class LogTally(TimeProvider time)
{
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Lock _lock = new();
    private int _count;
    private long _lastTold;
    private bool _hasTold;

    /// <returns>How many to tell of now, this one included; 0 while the last line is recent.</returns>
    public int Add()
    {
        var now = time.GetTimestamp();
        lock (_lock)
        {
            _count++;
            if (_hasTold && time.GetElapsedTime(_lastTold, now) < Interval)
            {
                return 0;
            }

            var count = _count;
            (_count, _lastTold, _hasTold) = (0, now, true);
            return count;
        }
    }
}
