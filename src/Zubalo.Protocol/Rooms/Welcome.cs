namespace Zubalo.Protocol.Rooms;

/// <summary>The server's answer to a hello.</summary>
/// <param name="ServerTime">The server's clock in milliseconds when it answered; it wraps at 32 bits.</param>
public sealed record Welcome(string UserId, int ServerTime, int PlayersInRooms, int PlayersOnline);
