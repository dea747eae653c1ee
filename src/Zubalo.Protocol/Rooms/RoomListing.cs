namespace Zubalo.Protocol.Rooms;

/// <summary>A room in the lobby's list, with its lobby-visible properties only.</summary>
public sealed record RoomListing(
    string Name,
    int PlayerCount,
    int MaxPlayers,
    bool IsOpen,
    Dictionary<string, RoomValue> Properties
);
