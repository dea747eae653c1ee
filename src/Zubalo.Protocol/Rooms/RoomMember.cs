namespace Zubalo.Protocol.Rooms;

/// <summary>A player in a room, as every member of it sees them.</summary>
/// <param name="ActorNumber">Unique in the room, never reused in it.</param>
/// <param name="UserId">Published to the other players.</param>
public sealed record RoomMember(
    int ActorNumber,
    string NickName,
    string UserId,
    Dictionary<string, RoomValue> Properties
);
