using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using StackExchange.Redis;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>Puts the rooms hub into the server: one WebSocket per game, in MessagePack, under the games routes.</summary>
internal static class RoomsHosting
{
    /// <summary>How often each side shows that it is there; <see cref="ServerSettings.DropAfterSilence"/> says how long a silence means a drop.</summary>
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(2);

    public static IServiceCollection AddRooms(this IServiceCollection services, ServerSettings settings)
    {
        var signalR = services
            .AddSignalR(hub =>
            {
                hub.MaximumReceiveMessageSize = RoomLimits.MaxMessageBytes;
                hub.KeepAliveInterval = KeepAlive;
                hub.ClientTimeoutInterval = settings.DropAfterSilence;
                hub.MaximumParallelInvocationsPerClient = 1;
            })
            .AddMessagePackProtocol();
        if (settings.Redis is { } redis)
        {
            ReachOtherServers(signalR, redis);
        }

        return services
            .AddSingleton<RoomsSilo>()
            .AddSingleton<SendQueues>()
            .AddSingleton<FailureLog>()
            .AddSingleton<Sessions>()
            .AddSingleton<MessageTimes>()
            .AddSingleton<AccountConnections>();
    }

    /// <summary>Lets a room on one server send to a game connected to another. A method of its own, so that a server alone never loads Redis.</summary>
    private static void ReachOtherServers(ISignalRServerBuilder signalR, string redis) =>
        signalR.AddStackExchangeRedis(options =>
        {
            options.Configuration = RoomsSilo.RedisOptions(redis);
            options.Configuration.ChannelPrefix = RedisChannel.Literal("zubalo");
        });

    /// <remarks>After the players are signed in, which their caps go by.</remarks>
    public static void MapRooms(this WebApplication app, ServerSettings settings)
    {
        var connections = app.Services.GetRequiredService<AccountConnections>();
        app.UseWhen(
            context => context.Request.Path.StartsWithSegments(RoomRoutes.Hub),
            rooms => rooms.Use(connections.Hold)
        );
        app.MapConnectionHandler<FirstUse>(
            RoomRoutes.Hub,
            connection =>
            {
                connection.Transports = HttpTransportType.WebSockets;
                connection.ApplicationMaxBufferSize = RoomLimits.MaxMessageBytes;
                // A game whose socket takes nothing for as long as a silent one may keep quiet is as gone; the rooms
                // drop one that holds up their messages sooner.
                connection.TransportSendTimeout = settings.DropAfterSilence;
            }
        );
    }

    /// <summary>The hub's handler, made at the first connection: a server that no game goes online with never reads the hub or its protocol.</summary>
    private sealed class FirstUse(IServiceProvider services) : ConnectionHandler
    {
        private readonly Lazy<HubConnectionHandler<RoomsHub>> _hub = new(() =>
            ActivatorUtilities.CreateInstance<HubConnectionHandler<RoomsHub>>(services)
        );

        public override Task OnConnectedAsync(ConnectionContext connection) => _hub.Value.OnConnectedAsync(connection);
    }
}
