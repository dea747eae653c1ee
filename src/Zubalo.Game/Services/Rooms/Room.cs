using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Services;

/// <summary>The room the client is in, as the last update from the service left it.</summary>
public sealed class Room(string name, int maxPlayers)
{
    public string Name { get; } = name;

    public int MaxPlayers { get; } = maxPlayers;

    /// <summary>Changed through <see cref="IRoomsService.SetRoomOpen"/>, once the service has applied it.</summary>
    public bool IsOpen { get; internal set; }

    public int MasterClientId { get; internal set; }

    public PropertyTable CustomProperties { get; } = [];

    /// <summary>The properties as the service holds them, which <see cref="CustomProperties"/> may have forgotten.</summary>
    internal Dictionary<string, RoomValue> Held { get; } = [];

    /// <summary>The players by actor number.</summary>
    public IReadOnlyDictionary<int, RoomPlayer> Players => PlayersByActor;

    public int PlayerCount => PlayersByActor.Count;

    internal Dictionary<int, RoomPlayer> PlayersByActor { get; } = [];

    public override string ToString() => $"'{Name}' ({PlayerCount}/{MaxPlayers})";
}
