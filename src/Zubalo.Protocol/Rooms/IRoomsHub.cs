namespace Zubalo.Protocol.Rooms;

/// <summary>
/// What a game asks of the rooms service, over one connection at <see cref="RoomRoutes.Hub"/>, signed in with the
/// player's secret. Calls are handled one at a time and in order, and nothing but <see cref="Hello"/> is taken before
/// it. A call the caller may not make is refused with an error to that caller alone, and changes nothing.
/// </summary>
public interface IRoomsHub
{
    /// <summary>Names the game version, which only players of the same version share, and the player's name.</summary>
    /// <returns>Null when refused, with <see cref="IRoomsReceiver.Refused"/> saying why.</returns>
    Task<Welcome?> Hello(string gameVersion, string nickName);

    /// <summary>The server's clock in milliseconds, wrapping at 32 bits.</summary>
    Task<int> ServerTime();

    Task JoinLobby();

    Task LeaveLobby();

    /// <summary>Joins an open room with space whose lobby-visible properties hold all of <paramref name="expected"/>.</summary>
    /// <returns>False when there is none. Otherwise <see cref="IRoomsReceiver.Joined"/> has been sent, in order with
    /// everything else that happens in the room.</returns>
    Task<bool> JoinRandom(Dictionary<string, RoomValue> expected);

    /// <summary>Creates a room and joins it: <see cref="IRoomsReceiver.Joined"/> follows.</summary>
    Task CreateRoom(RoomCreation options);

    /// <summary>Leaves the room: <see cref="IRoomsReceiver.LeftRoom"/> follows.</summary>
    Task LeaveRoom();

    /// <summary>Applies the changes together, and only if every expected key holds its value; otherwise drops them.</summary>
    /// <remarks>An applied change reaches every member, the writer included, whole.</remarks>
    Task SetRoomProperties(Dictionary<string, RoomValue> changes, Dictionary<string, RoomValue>? expected);

    /// <summary>Changes the caller's own properties, and tells every member.</summary>
    Task SetPlayerProperties(Dictionary<string, RoomValue> changes);

    /// <summary>Opens or closes the caller's room to new players.</summary>
    Task SetOpen(bool isOpen);

    /// <summary>Creates an object of the caller's on every member, now and for whoever joins while the caller stays.</summary>
    Task Instantiate(string template, RoomValue[] data);

    /// <summary>Calls a method of the caller's object on the other members only. Nothing is kept for later joiners.</summary>
    Task Call(string method, RoomValue[] arguments);

    /// <summary>The two values of the caller's object's stream, for the other members.</summary>
    Task Stream(int first, int second);
}
