namespace Zubalo.Server.Rooms;

/// <summary>Whether the cluster's Redis has failed this server's latest looks at the cluster's table.</summary>
/// <remarks>
/// Where each room and seat lives is kept there: while it is lost, no game here can be given a room, and a call that
/// looks for one would learn so only after the retries of every grain's lookup. One failed look may be a busy
/// machine's, so it takes two in a row; and the word holds only while the looks go on, which stop with the rooms.
/// </remarks>
internal sealed class RedisReach
{
    /// <summary>How long the word of a lost Redis holds after the last look that failed.</summary>
    private static readonly TimeSpan Holds = TimeSpan.FromSeconds(10);

    private readonly Lock _lock = new();
    private int _failures;
    private long _failed;

    public bool Lost
    {
        get
        {
            lock (_lock)
            {
                return _failures >= 2 && System.Diagnostics.Stopwatch.GetElapsedTime(_failed) < Holds;
            }
        }
    }

    public void Answered()
    {
        lock (_lock)
        {
            _failures = 0;
        }
    }

    public void Failed()
    {
        lock (_lock)
        {
            (_failures, _failed) = (_failures + 1, System.Diagnostics.Stopwatch.GetTimestamp());
        }
    }
}
