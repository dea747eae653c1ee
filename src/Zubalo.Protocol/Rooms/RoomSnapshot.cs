namespace Zubalo.Protocol.Rooms;

/// <summary>Everything a player learns of a room on joining it, before the buffered instantiations follow.</summary>
public sealed record RoomSnapshot(
    string Name,
    int LocalActorNumber,
    int MasterActorNumber,
    int MaxPlayers,
    bool IsOpen,
    Dictionary<string, RoomValue> Properties,
    RoomMember[] Members
);
