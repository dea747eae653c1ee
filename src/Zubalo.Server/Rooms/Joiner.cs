namespace Zubalo.Server.Rooms;

/// <summary>A connection that asks to join a room, with the name and id that the others will see.</summary>
/// <param name="Server">Where the room reaches the connection when the room lives on another server of the cluster; none alone.</param>
/// <param name="Silo">The server that the connection is on, whose going takes the connection with it; none alone.</param>
[GenerateSerializer, Immutable]
public sealed record Joiner(
    [property: Id(0)] string Connection,
    [property: Id(1)] string NickName,
    [property: Id(2)] string UserId,
    [property: Id(3)] IServerInbox? Server = null,
    [property: Id(4)] SiloAddress? Silo = null
);
