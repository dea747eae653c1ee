using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>One room, by its name. It applies one change at a time, so an expectation holds while its change is made.</summary>
public interface IRoomGrain : IGrainWithStringKey
{
    Task Create(string gameVersion, RoomCreation options, Joiner creator);

    /// <returns>False when the room no longer admits a player with these lobby-visible properties.</returns>
    Task<bool> Join(Joiner joiner, Dictionary<string, RoomValue> expected);

    Task Leave(string connection);

    /// <summary>Applies a member's changes one after another, as if each came alone.</summary>
    Task Apply(string connection, RoomChange[] changes);
}
