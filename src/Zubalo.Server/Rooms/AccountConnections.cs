/*
 * Works as a middleware step that counts a player's requests while the rest of the pipeline
 * handles them. Hold raises the player's count in the shared dictionary before passing the request
 * on, and Release lowers it when the request ends, even by an exception. The account is read from
 * the request's features, so whatever sets it must run earlier. Refusals go to a tally that logs
 * them together.
 */
using System.Collections.Concurrent;
using Zubalo.Protocol.Rooms;
using Zubalo.Server.Games;

namespace Zubalo.Server.Rooms;

/// <summary>
/// Lets each player hold only <see cref="RoomLimits.MaxConnectionsPerPlayer"/> connections to the rooms at once. One
/// more is refused with 429, and its connection closed.
/// </summary>
internal sealed partial class AccountConnections(TimeProvider time, ILogger<AccountConnections> log)
{
    private readonly ConcurrentDictionary<string, int> _held = new();
    private readonly LogTally _refused = new(
        time,
        (count, _) => Refused(log, count, RoomLimits.MaxConnectionsPerPlayer)
    );

    public async Task Hold(HttpContext context, RequestDelegate next)
    {
        // Requests without an account pass through uncounted.
        if (context.Features.Get<Account>() is not { } account)
        {
            await next(context);
            return;
        }

        var player = account.Player;
        // Counting comes before comparing, so simultaneous requests cannot both take the last
        // place. The one over the limit must therefore give its count back.
        if (_held.AddOrUpdate(player, 1, (_, count) => count + 1) > RoomLimits.MaxConnectionsPerPlayer)
        {
            Release(player);
            Refuse(context);
            return;
        }

        try
        {
            await next(context);
        }
        finally
        {
            Release(player);
        }
    }

    private void Release(string player)
    {
        if (_held.AddOrUpdate(player, 0, (_, count) => count - 1) == 0)
        {
            // Removes the entry only if it is still 0, so a connection counted in the meantime is
            // not lost, and absent players take no memory.
            _held.TryRemove(new KeyValuePair<string, int>(player, 0));
        }
    }

    private void Refuse(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
        context.Response.Headers.Connection = "close";
        _refused.Add();
    }

    [LoggerMessage(
        LogLevel.Warning,
        "Connections to the rooms refused since the last such line, of players who held {PerAccount} already: {Count}"
    )]
    private static partial void Refused(ILogger log, int count, int perAccount);
}
