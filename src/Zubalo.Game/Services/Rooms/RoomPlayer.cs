namespace Zubalo.Game.Services;

/// <summary>A player in the current room, local or remote, as the last update from the service left it.</summary>
public sealed class RoomPlayer(int actorNumber, string nickName, string userId, bool isLocal)
{
    public int ActorNumber { get; } = actorNumber;

    public string NickName { get; } = nickName;

    public string UserId { get; } = userId;

    public bool IsLocal { get; } = isLocal;

    /// <summary>Left, but kept in the room for its player time-to-live.</summary>
    public bool IsInactive { get; internal set; }

    public bool IsMasterClient { get; internal set; }

    public PropertyTable CustomProperties { get; } = [];

    public override string ToString() => $"#{ActorNumber} '{NickName}'";
}
