using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Services;

/// <summary>What a <see cref="RoomsLink"/> hears, on its own threads: the server's events and the connection's own.</summary>
internal interface IRoomsEvents : IRoomsReceiver
{
    /// <param name="clockOffset">The server's clock less this one's, in milliseconds.</param>
    void Connected(Welcome welcome, int clockOffset);

    void Dropped(DisconnectCause cause);
}
