using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>One room, by its name. It applies one change at a time, so an expectation holds while its change is made.</summary>
public interface IRoomGrain : IGrainWithStringKey
{
    Task Create(string gameVersion, RoomCreation options, Joiner creator);

    /// <returns>False when the room no longer admits a player with these lobby-visible properties.</returns>
    Task<bool> Join(Joiner joiner, Dictionary<string, RoomValue> expected);

    Task Leave(string connection);

    Task SetProperties(
        string connection,
        Dictionary<string, RoomValue> changes,
        Dictionary<string, RoomValue>? expected
    );

    Task SetPlayerProperties(string connection, Dictionary<string, RoomValue> changes);

    Task SetOpen(string connection, bool isOpen);

    Task Instantiate(string connection, string template, RoomValue[] data);

    Task Call(string connection, string method, RoomValue[] arguments);

    Task Stream(string connection, int first, int second);
}
