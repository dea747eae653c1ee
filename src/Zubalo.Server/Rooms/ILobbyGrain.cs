using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>The players and rooms of one game version: the counts, the lobby's list and the random join's choice.</summary>
public interface ILobbyGrain : IGrainWithStringKey
{
    Task<(int PlayersInRooms, int PlayersOnline)> Online(string connection);

    [Orleans.Concurrency.OneWay]
    Task Offline(string connection);

    /// <summary>Lists a new room, which lives on the server given: it is among the candidates once this is done.</summary>
    Task Add(RoomListing room, SiloAddress server);

    /// <summary>Lists the room as it now is, or drops it from the list once it is empty, without its room's waiting.</summary>
    /// <remarks>A room whose server leaves the cluster goes with it, and so leaves the list.</remarks>
    [Orleans.Concurrency.OneWay]
    Task Listed(RoomListing room, SiloAddress server);

    /// <returns>The rooms that may take a player with these lobby-visible properties, the longest waiting first.</returns>
    Task<string[]> Candidates(Dictionary<string, RoomValue> expected);

    /// <summary>Sends the connection the list now, and again at each change until <see cref="Unwatch"/>.</summary>
    Task Watch(string connection);

    Task Unwatch(string connection);
}
