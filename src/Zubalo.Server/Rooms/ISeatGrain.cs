namespace Zubalo.Server.Rooms;

/// <summary>
/// Where one player sits: a player has one seat, whichever server or connection she comes through.
/// A connection that asks for a seat while an older one of the same player still holds one gets it, and the older one
/// is let go: a player who gives up on waiting and tries again at once must not be counted in her old room while she
/// waits in a new one.
/// </summary>
public interface ISeatGrain : IGrainWithStringKey
{
    /// <summary>Gives the connection the player's seat.</summary>
    /// <returns>The room and connection that held it until now, which must let it go; null when it was free or this connection's.</returns>
    Task<Seat?> Take(string connection);

    /// <summary>The connection, holding the seat, is in the room now.</summary>
    Task Sit(string connection, string room);

    /// <summary>The connection has left its room, or gone.</summary>
    Task Free(string connection);

    /// <summary>Whether the connection still holds the player's seat, in the room.</summary>
    Task<bool> Holds(string connection, string room);
}

/// <summary>A player's place in a room, through one connection.</summary>
[GenerateSerializer, Immutable]
public sealed record Seat([property: Id(0)] string Connection, [property: Id(1)] string Room);
