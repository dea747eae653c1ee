namespace Zubalo.Server.Rooms;

/// <summary>What the hub knows of one connection. Its calls are handled one at a time, so nothing here is shared.</summary>
internal sealed class Session(string userId, TimeProvider time)
{
    private readonly long _start = time.GetTimestamp();
    private double _tokens = Protocol.Rooms.RoomLimits.CallBurst;
    private double _lastTaken;

    public string UserId { get; } = userId;

    /// <summary>Null until the hello.</summary>
    public string? GameVersion { get; set; }

    public string NickName { get; set; } = "";

    public string? Room { get; set; }

    public bool InLobby { get; set; }

    /// <summary>Whether the connection may make another call now.</summary>
    public bool TakeCall()
    {
        var now = time.GetElapsedTime(_start).TotalSeconds;
        _tokens = Math.Min(
            Protocol.Rooms.RoomLimits.CallBurst,
            _tokens + (now - _lastTaken) * Protocol.Rooms.RoomLimits.CallsPerSecond
        );
        _lastTaken = now;
        if (_tokens < 1)
        {
            return false;
        }

        _tokens--;
        return true;
    }
}
