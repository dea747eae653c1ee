namespace Zubalo.Server.Rooms;

/// <summary>
/// What the hub knows of one connection. Its calls are handled one at a time, so nothing here is shared but the changes
/// on their way to the room, and the room itself, which the cluster's word that it has gone can take away.
/// </summary>
/// <param name="callsPerSecond">The calls a second that the connection may make, on average.</param>
/// <param name="roomGone">Told the name of a room that no longer holds the connection, when its changes find that.</param>
internal sealed class Session(
    string userId,
    string player,
    TimeProvider time,
    FailureLog failures,
    ILogger log,
    int callsPerSecond,
    Func<string, Task> roomGone
)
{
    private readonly long _start = time.GetTimestamp();
    private readonly Lock _posting = new();
    private List<RoomChange> _posted = [];
    private Task _delivering = Task.CompletedTask;
    private bool _isDelivering;
    private readonly double _burst = Burst(callsPerSecond);
    private double _tokens = Burst(callsPerSecond);
    private double _refusals = Burst(callsPerSecond);
    private double _lastTaken;

    public string UserId { get; } = userId;

    /// <summary>The player alike on every server, which her seat goes by.</summary>
    public string Player { get; } = player;

    /// <summary>Null until the hello.</summary>
    public string? GameVersion { get; set; }

    public string NickName { get; set; } = "";

    private string? _room;

    public string? Room
    {
        get => Volatile.Read(ref _room);
        set => Volatile.Write(ref _room, value);
    }

    /// <summary>Takes the connection out of the room, unless it has left it already.</summary>
    /// <returns>Whether it was still in the room: only then is it for the caller to say so.</returns>
    public bool Forget(string room) => Interlocked.CompareExchange(ref _room, null, room) == room;

    public bool InLobby { get; set; }

    /// <summary>
    /// Whether the connection may make another call now: one in the rate or its burst is granted, and the next few
    /// over it are refused. One that goes on calling at over twice the rate has no more refusals coming, and is closed.
    /// </summary>
    public CallPermit TakeCall()
    {
        var now = time.GetElapsedTime(_start).TotalSeconds;
        var refill = (now - _lastTaken) * callsPerSecond;
        _lastTaken = now;
        _tokens = Math.Min(_burst, _tokens + refill);
        _refusals = Math.Min(_burst, _refusals + refill);
        if (_tokens >= 1)
        {
            _tokens--;
            return CallPermit.Granted;
        }

        if (_refusals >= 1)
        {
            _refusals--;
            return CallPermit.Refused;
        }

        return CallPermit.Closed;
    }

    /// <summary>The calls that may come at once: as many as the rate allows over the protocol's burst at its own rate.</summary>
    private static double Burst(int callsPerSecond) =>
        (double)callsPerSecond * Protocol.Rooms.RoomLimits.CallBurst / Protocol.Rooms.RoomLimits.CallsPerSecond;

    /// <summary>
    /// Hands a change to the connection's room without waiting for it, so that the hub reads the connection's next
    /// message at once. Whatever comes while the room is busy with the last changes goes to it with the others, in one
    /// call and in the order sent.
    /// </summary>
    /// <remarks>The room stays the same until <see cref="Delivered"/>: only a call that waits for that changes rooms.</remarks>
    public void Post(IRoomGrain room, string connection, RoomChange change)
    {
        lock (_posting)
        {
            _posted.Add(change with { Arrived = System.Diagnostics.Stopwatch.GetTimestamp() });
            if (_isDelivering)
            {
                return;
            }

            _isDelivering = true;
        }

        _delivering = Deliver(room, connection);
    }

    /// <summary>Done when every change posted so far has been applied.</summary>
    public Task Delivered()
    {
        lock (_posting)
        {
            return _isDelivering ? _delivering : Task.CompletedTask;
        }
    }

    private async Task Deliver(IRoomGrain room, string connection)
    {
        while (true)
        {
            RoomChange[] changes;
            lock (_posting)
            {
                if (_posted.Count == 0)
                {
                    _isDelivering = false;
                    return;
                }

                changes = [.. _posted];
                _posted = [];
            }

            try
            {
                if (!await room.Apply(connection, changes))
                {
                    await roomGone(room.GetPrimaryKeyString());
                }
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                failures.Warn(log, "A room did not take a game's changes", failure.Message);
            }
        }
    }
}
