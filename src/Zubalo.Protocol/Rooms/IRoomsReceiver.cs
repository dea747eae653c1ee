namespace Zubalo.Protocol.Rooms;

/// <summary>What the rooms service tells a game, in the order in which it happened in the room.</summary>
public interface IRoomsReceiver
{
    /// <summary>The player counts, now and then while connected.</summary>
    Task Counted(int playersInRooms, int playersOnline);

    /// <summary>The whole room list, while in the lobby.</summary>
    Task RoomsListed(RoomListing[] rooms);

    Task PlayerEntered(RoomMember member);

    /// <param name="masterActorNumber">The master after the leave; it has already passed on when this arrives.</param>
    Task PlayerLeft(int actorNumber, int masterActorNumber);

    Task RoomPropertiesChanged(Dictionary<string, RoomValue> changes);

    Task PlayerPropertiesChanged(int actorNumber, Dictionary<string, RoomValue> changes);

    Task Instantiated(int actorNumber, string template, RoomValue[] data);

    Task Called(int actorNumber, string method, RoomValue[] arguments);

    Task Streamed(int actorNumber, int first, int second);

    /// <summary>A call of this client's was refused; nothing changed.</summary>
    Task Refused(string reason);
}
