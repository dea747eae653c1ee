using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>One room, by its name. It applies one change at a time, so an expectation holds while its change is made.</summary>
/// <remarks>
/// A room whose server has gone is gone with it: the grain of the same name starts empty elsewhere, and says so by
/// holding nobody.
/// </remarks>
public interface IRoomGrain : IGrainWithStringKey
{
    Task Create(string gameVersion, RoomCreation options, Joiner creator);

    /// <returns>False when the room no longer admits a player with these lobby-visible properties.</returns>
    Task<bool> Join(Joiner joiner, Dictionary<string, RoomValue> expected);

    /// <returns>Whether the connection was in the room.</returns>
    Task<bool> Leave(string connection);

    /// <summary>Applies a member's changes one after another, as if each came alone.</summary>
    /// <returns>Whether the connection is in the room; when it is not, nothing was applied.</returns>
    Task<bool> Apply(string connection, RoomChange[] changes);

    /// <summary>
    /// Whether the connection is in the room. One that holds it lists itself again, since its lobby may have gone with
    /// a server and come back empty.
    /// </summary>
    Task<bool> Relist(string connection);

    /// <summary>A server of the cluster has gone, and with it the games connected to it: they leave the room.</summary>
    Task ServerLeft(SiloAddress server);
}
