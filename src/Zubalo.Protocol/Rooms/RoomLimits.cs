namespace Zubalo.Protocol.Rooms;

/// <summary>What the rooms service takes from one client. Past these it refuses the call and changes nothing.</summary>
public static class RoomLimits
{
    public const int MaxPlayers = 2;
    public const int MaxGameVersionLength = 16;
    public const int MaxNickNameLength = 32;
    public const int MaxKeyLength = 32;

    /// <summary>Keys in one change, one expectation or one creation.</summary>
    public const int MaxKeysPerChange = 32;

    /// <summary>Keys that a room's or a player's properties may hold in all.</summary>
    public const int MaxKeys = 256;

    public const int MaxTextLength = 256;
    public const int MaxNumbers = 64;
    public const int MaxCustomBytes = 64;
    public const int MaxNameLength = 32;
    public const int MaxArguments = 8;

    /// <summary>Objects that one player may have in a room.</summary>
    public const int MaxObjectsPerPlayer = 1;

    /// <summary>
    /// Connections that one player may hold at once, on one server: a game needs one, and another for a moment while
    /// the server has not yet given a lost one up.
    /// </summary>
    public const int MaxConnectionsPerPlayer = 4;

    /// <summary>Calls a second, on average, over a burst of <see cref="CallBurst"/>.</summary>
    public const int CallsPerSecond = 60;

    public const int CallBurst = 120;

    /// <summary>How often a game sends its objects' streams.</summary>
    public const int StreamsPerSecond = 10;

    /// <summary>The largest message, in bytes.</summary>
    public const int MaxMessageBytes = 32 * 1024;

    /// <summary>The rooms that the lobby lists at most.</summary>
    public const int MaxRoomsListed = 100;

    /// <summary>The sizes of the custom types that the service knows, by code. Others are only held to <see cref="MaxCustomBytes"/>.</summary>
    public static IReadOnlyDictionary<byte, int> CustomSizes { get; } =
        new Dictionary<byte, int>
        {
            [48] = 20,
            [50] = 30,
            [51] = 28,
        };
}
