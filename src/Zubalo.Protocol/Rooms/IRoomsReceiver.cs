namespace Zubalo.Protocol.Rooms;

/// <summary>What the rooms service tells a game, in the order in which it happened in the room.</summary>
public interface IRoomsReceiver
{
    /// <summary>The player counts, now and then while connected.</summary>
    Task Counted(int playersInRooms, int playersOnline);

    /// <summary>The whole room list, while in the lobby.</summary>
    Task RoomsListed(RoomListing[] rooms);

    /// <summary>This client is in the room, whose buffered instantiations follow.</summary>
    Task Joined(RoomSnapshot room);

    /// <summary>This client has left its room; nothing more of it follows.</summary>
    Task LeftRoom();

    Task PlayerEntered(RoomMember member);

    /// <param name="masterActorNumber">The master after the leave; it has already passed on when this arrives.</param>
    Task PlayerLeft(int actorNumber, int masterActorNumber);

    /// <param name="actorNumber">Who wrote the changes.</param>
    Task RoomPropertiesChanged(int actorNumber, Dictionary<string, RoomValue> changes);

    Task PlayerPropertiesChanged(int actorNumber, Dictionary<string, RoomValue> changes);

    Task OpenChanged(bool isOpen);

    Task Instantiated(int actorNumber, string template, RoomValue[] data);

    Task Called(int actorNumber, string method, RoomValue[] arguments);

    Task Streamed(int actorNumber, int first, int second);

    /// <summary>A call of this client's was refused; nothing changed.</summary>
    Task Refused(string reason);
}
