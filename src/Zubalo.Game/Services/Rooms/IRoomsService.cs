namespace Zubalo.Game.Services;

/// <summary>
/// The game's side of the rooms service: one connection, a room of at most two, its properties, calls and objects.
/// </summary>
/// <remarks>
/// Nothing here waits for the network. Requests go out at once; what the server says is queued as it arrives and
/// delivered at the start of a frame, on the game thread, to every enabled <see cref="RoomsCallbacks"/> in the order
/// registered. The caches (<see cref="CurrentRoom"/>, its players and their properties) are updated before the callbacks
/// of the same event run. A request that cannot be made in the current <see cref="State"/> returns false and sends
/// nothing.
/// </remarks>
public interface IRoomsService
{
    ClientState State { get; }

    /// <summary>Connected to the service, in any state but <see cref="ClientState.Disconnected"/> and connecting.</summary>
    bool IsConnected { get; }

    /// <summary>Connected and free to join, create or list rooms.</summary>
    bool IsConnectedAndReady { get; }

    bool InLobby { get; }

    bool InRoom { get; }

    /// <summary>Only players with the same version meet. Set it before connecting.</summary>
    string GameVersion { get; set; }

    /// <summary>The local player's name in rooms. Set it before joining.</summary>
    string NickName { get; set; }

    /// <summary>The room the client is in, or null.</summary>
    Room? CurrentRoom { get; }

    /// <summary>This client's player in <see cref="CurrentRoom"/>, or null outside a room.</summary>
    RoomPlayer? LocalPlayer { get; }

    bool IsMasterClient { get; }

    /// <summary>The server's clock in milliseconds. It wraps at 32 bits, so compare two of them by subtraction.</summary>
    int ServerTimestamp { get; }

    /// <summary>Players in rooms of this version, from the server's last count.</summary>
    int CountOfPlayersInRooms { get; }

    /// <summary>Players connected with this version, from the server's last count.</summary>
    int CountOfPlayers { get; }

    /// <summary>Connects to the game's server. Success is <see cref="RoomsCallbacks.OnConnectedToMaster"/>, failure <see cref="RoomsCallbacks.OnDisconnected"/>.</summary>
    bool ConnectUsingSettings();

    void Disconnect();

    bool JoinLobby();

    bool LeaveLobby();

    /// <summary>Joins an open room with space whose lobby-visible properties hold all of <paramref name="expected"/>; else <see cref="RoomsCallbacks.OnJoinRandomFailed"/>.</summary>
    /// <param name="maxPlayers">0 for any size.</param>
    bool JoinRandomRoom(PropertyTable expected, int maxPlayers);

    bool CreateRoom(RoomOptions options);

    /// <param name="becomeInactive">Stay in the room, inactive, for its player time-to-live.</param>
    bool LeaveRoom(bool becomeInactive);

    /// <summary>Applies <paramref name="changes"/> to the room's properties together, only if every key of <paramref name="expected"/> holds its value; otherwise the service drops it without a word.</summary>
    /// <remarks>An applied change reaches every member, this client included, as one <see cref="RoomsCallbacks.OnRoomPropertiesUpdate"/>.</remarks>
    bool SetRoomProperties(PropertyTable changes, PropertyTable? expected = null);

    /// <summary>Changes the local player's properties; every member hears of it.</summary>
    bool SetPlayerProperties(PropertyTable changes);

    /// <summary>Opens or closes the current room to new players. The master client's job.</summary>
    bool SetRoomOpen(bool isOpen);

    /// <summary>Creates an object of this player's on every member, including this client, through the template registered under <paramref name="template"/>.</summary>
    bool Instantiate(string template, object[] data);

    /// <summary>Makes the objects that <see cref="Instantiate"/> names. The factory's component is destroyed when its owner leaves.</summary>
    void RegisterTemplate(string template, Func<NetworkView, Component> create);

    /// <summary>A value type that travels by a one-byte code inside properties. Register each before connecting.</summary>
    void RegisterType<T>(byte code, Func<T, byte[]> serialize, Func<byte[], T?> deserialize)
        where T : notnull;

    /// <summary>The calls of the hub sent so far, by the hub method's name, all links together.</summary>
    IReadOnlyDictionary<string, int> Sent { get; }

    void AddCallbackTarget(RoomsCallbacks target);

    void RemoveCallbackTarget(RoomsCallbacks target);
}
