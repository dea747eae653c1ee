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
    private string _first = "";

    /// <returns>How many to tell of now, this one included; 0 while the last line is recent.</returns>
    public int Add() => Add("").Count;

    /// <param name="what">What this one says, of which the line tells the first since the last line.</param>
    /// <returns>How many to tell of now, this one included, and what the first of them said; 0 while the last line is recent.</returns>
    public (int Count, string First) Add(string what)
    {
        var now = time.GetTimestamp();
        lock (_lock)
        {
            if (_count++ == 0)
            {
                _first = what;
            }

            if (_hasTold && time.GetElapsedTime(_lastTold, now) < Interval)
            {
                return (0, "");
            }

            var told = (_count, _first);
            (_count, _lastTold, _hasTold) = (0, now, true);
            return told;
        }
    }
}
