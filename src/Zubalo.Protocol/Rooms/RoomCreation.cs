namespace Zubalo.Protocol.Rooms;

/// <summary>A room to create. The server names it.</summary>
/// <param name="LobbyKeys">The properties that the lobby's room list and the random join see.</param>
/// <param name="PlayerTimeToLive">Milliseconds that a player who left stays in the room, inactive.</param>
public sealed record RoomCreation(
    int MaxPlayers,
    bool IsOpen,
    int PlayerTimeToLive,
    bool PublishUserId,
    Dictionary<string, RoomValue> Properties,
    string[] LobbyKeys
);
