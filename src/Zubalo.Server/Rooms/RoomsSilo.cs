using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Hosting;
using Orleans.Configuration;
using Orleans.Serialization;
using StackExchange.Redis;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>
/// The grains that hold the rooms, started on first use. Alone it is a cluster of one on loopback; with a Redis
/// server in the settings it joins every other server that names the same one.
/// </summary>
/// <param name="addServices">Adds to the rooms' own services as each host of theirs is built, as a test does to step in.</param>
internal sealed class RoomsSilo(
    IHubContext<RoomsHub, IRoomsReceiver> hub,
    SendQueues queues,
    FailureLog failures,
    ServerSettings settings,
    ILoggerFactory logs,
    Action<IServiceCollection>? addServices = null
) : IAsyncDisposable
{
    private const string ServiceId = "zubalo";

    /// <summary>Grains of other silos whose place a lone silo remembers: it has none.</summary>
    private const int LoneDirectoryCache = 1024;

    /// <summary>How long a stop waits for the others to hear of it, which it cannot when Redis is gone.</summary>
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(2);

    private readonly Lock _starting = new();

    /// <summary>The games that said hello before the rooms started, by connection, with their game version.</summary>
    private readonly Dictionary<string, string> _early = [];
    private Task<IHost>? _host;

    /// <summary>The host that the latest start built, until a fatal error lets it go.</summary>
    private IHost? _current;
    private volatile IGrainFactory? _running;
    private readonly ServerInbox _inbox = new(queues);
    private readonly RedisReach _redis = new();
    private bool _stopped;
    private bool _startedBefore;

    /// <summary>
    /// Rooms that games here are in may have gone: another server of the cluster left it, or these rooms started again
    /// after they had to stop. Raised on a thread of the cluster's, never within a game's call.
    /// </summary>
    public event Action? RoomsMayBeGone;

    /// <summary>Whether anything has asked for the rooms yet.</summary>
    public bool IsStarted
    {
        get
        {
            lock (_starting)
            {
                return _host is not null;
            }
        }
    }

    /// <summary>Starts the rooms unless they are started already.</summary>
    public Task<IGrainFactory> Grains =>
        Services.ContinueWith(
            services => services.Result.GetRequiredService<IGrainFactory>(),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously
        );

    /// <summary>The running rooms' own services, started unless they are started already.</summary>
    public Task<IServiceProvider> Services =>
        Host()
            .ContinueWith(
                host => host.Result.Services,
                TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously
            );

    /// <summary>Where rooms on the cluster's other servers reach the games connected here; none for a server alone.</summary>
    public IServerInbox? Inbox => _inbox.Reference;

    /// <summary>Whether the cluster's Redis failed to answer at the last look; never for a server alone.</summary>
    public bool RedisLost => _redis.Lost;

    /// <summary>This server in the cluster; none for a server alone.</summary>
    public SiloAddress? Address { get; private set; }

    /// <remarks>Once the rooms run, at no more cost than the reference itself: every message of a game asks for it.</remarks>
    public ValueTask<IRoomGrain> Room(string name) =>
        _running is { } grains ? new(grains.GetGrain<IRoomGrain>(name)) : Starting<IRoomGrain>(name);

    public ValueTask<ILobbyGrain> Lobby(string gameVersion) =>
        _running is { } grains ? new(grains.GetGrain<ILobbyGrain>(gameVersion)) : Starting<ILobbyGrain>(gameVersion);

    /// <summary>Where the player sits.</summary>
    public ValueTask<ISeatGrain> Seat(string player) =>
        _running is { } grains ? new(grains.GetGrain<ISeatGrain>(player)) : Starting<ISeatGrain>(player);

    private async ValueTask<T> Starting<T>(string key)
        where T : IGrainWithStringKey => (await Grains).GetGrain<T>(key);

    /// <summary>Counts a game that has said hello. Before the rooms start nobody is in one, so that needs no rooms.</summary>
    /// <returns>The players in rooms and the players online, of this game version.</returns>
    public async Task<(int PlayersInRooms, int PlayersOnline)> Online(string connection, string gameVersion)
    {
        lock (_starting)
        {
            if (_host is null && !_stopped)
            {
                _early[connection] = gameVersion;
                return (0, _early.Values.Count(version => version == gameVersion));
            }
        }

        return await (await Lobby(gameVersion)).Online(connection);
    }

    /// <summary>Forgets a game that has gone, without starting the rooms for it.</summary>
    public async Task Offline(string connection, string gameVersion)
    {
        lock (_starting)
        {
            if (_early.Remove(connection) || _host is null)
            {
                return;
            }
        }

        await (await Lobby(gameVersion)).Offline(connection);
    }

    public async ValueTask DisposeAsync()
    {
        Task<IHost>? starting;
        lock (_starting)
        {
            // A call that comes in while the server stops must not start rooms that nothing would ever stop.
            (_stopped, starting, _host, _running) = (true, _host, null, null);
        }

        if (starting is null)
        {
            return;
        }

        try
        {
            var host = await starting;
            await Task.Run(async () =>
                {
                    using var patience = new CancellationTokenSource(StopPatience);
                    await host.StopAsync(patience.Token);
                    host.Dispose();
                })
                // Without Redis the cluster's bookkeeping may retry for a long time after the stop gave up on it.
                .WaitAsync(StopPatience * 1.5);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            logs.CreateLogger<RoomsSilo>().LogWarning("The rooms stopped with an error: {Why}", failure.Message);
        }
    }

    /// <summary>
    /// Lets rooms that can no longer go on go, in the background, so that the next use starts new ones. A server of a
    /// cluster starts them again at once, so that it rejoins the others and its games hear that their rooms have gone.
    /// Rooms that are still starting are never handed out: their start goes on with a new host.
    /// </summary>
    private void Abandon(IHost host)
    {
        lock (_starting)
        {
            if (_current == host)
            {
                _current = null;
                if (_running is not null)
                {
                    (_host, _running) = (null, null);
                }
            }
        }

        _ = Task.Run(async () =>
        {
            try
            {
                using var patience = new CancellationTokenSource(StopPatience);
                await host.StopAsync(patience.Token);
                host.Dispose();
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                logs.CreateLogger<RoomsSilo>().LogWarning("The rooms stopped with an error: {Why}", failure.Message);
            }
        });
        if (settings.Redis is not null)
        {
            _ = Task.Run(async () =>
            {
                try
                {
                    await Services;
                }
                catch (Exception failure) when (failure is not OutOfMemoryException)
                {
                    logs.CreateLogger<RoomsSilo>()
                        .LogWarning("The rooms could not start again: {Why}", failure.Message);
                }
            });
        }
    }

    private Task<IHost> Host()
    {
        lock (_starting)
        {
            ObjectDisposedException.ThrowIf(_stopped, this);
            if (_host is null or { IsFaulted: true })
            {
                _host = Task.Run(StartAsync);
            }

            return _host;
        }
    }

    /// <summary>
    /// Tries again with other ports, since a free port that was found may be taken before the rooms bind it, and with a
    /// new host, after a pause, for one that met a fatal error before its rooms were handed out, which takes no try: that
    /// host's stop is under way, and whoever waits for the rooms gets the new one's.
    /// </summary>
    private async Task<IHost> StartAsync()
    {
        const int Tries = 3;
        var attempt = 1;
        while (true)
        {
            IHost? host = null;
            host = Build(() => Abandon(host!));
            lock (_starting)
            {
                _current = host;
            }

            KeyValuePair<string, string>[] early = [];
            string? abandoned = null;
            try
            {
                await host.StartAsync();
                var grains = host.Services.GetRequiredService<IGrainFactory>();
                if (settings.Redis is not null)
                {
                    _inbox.Reference = grains.CreateObjectReference<IServerInbox>(_inbox);
                    Address = host.Services.GetRequiredService<ILocalSiloDetails>().SiloAddress;
                }

                early = TakeEarlyGames();
                await CountEarlyGames(grains, early);
                if (HandOut(host, grains))
                {
                    return host;
                }

                abandoned = "a fatal error came before they were handed out";
            }
            catch (Exception failure) when (Abandoned(host))
            {
                abandoned = failure.Message;
            }
            catch (Exception failure) when (attempt < Tries)
            {
                attempt++;
                logs.CreateLogger<RoomsSilo>()
                    .LogWarning("The rooms could not start, and try again: {Why}", failure.Message);
                host.Dispose();
            }
            catch (Exception failure)
            {
                logs.CreateLogger<RoomsSilo>().LogError("The rooms could not start: {Why}", failure.Message);
                host.Dispose();
                GiveBack(early);
                throw;
            }

            GiveBack(early);
            if (abandoned is not null)
            {
                logs.CreateLogger<RoomsSilo>()
                    .LogWarning("The rooms stopped as they started, and start again: {Why}", abandoned);
                // A fatal error at every start must not spin through hosts: the next waits as long as a stop may take.
                await Task.Delay(StopPatience);
            }
        }
    }

    /// <summary>Lets the rooms of a host that has started be used, unless a fatal error has let that host go meanwhile.</summary>
    private bool HandOut(IHost host, IGrainFactory grains)
    {
        bool again;
        lock (_starting)
        {
            if (_current != host && !_stopped)
            {
                return false;
            }

            if (!_stopped)
            {
                _running = grains;
            }

            (again, _startedBefore) = (_startedBefore, true);
        }

        if (again)
        {
            RaiseRoomsMayBeGone();
        }

        return true;
    }

    /// <summary>Whether a fatal error has let the host go while its rooms started; not so once the server stops.</summary>
    private bool Abandoned(IHost host)
    {
        lock (_starting)
        {
            return _current != host && !_stopped;
        }
    }

    private IHost Build(Action abandon)
    {
        var builder = new HostApplicationBuilder(new HostApplicationBuilderSettings { DisableDefaults = true });
        // The retries of a grain's placement say two lines for every grain placed.
        builder
            .Logging.ClearProviders()
            .AddProvider(new ForwardedLogs(logs, failures))
            .AddFilter("Orleans", LogLevel.Warning)
            .AddFilter("Polly", LogLevel.Warning);
        // The cluster's bookkeeping keeps to the system's clock: on a clock that a test sets, a silo takes itself for dead.
        builder
            .Services.AddSingleton(hub)
            .AddSingleton(queues)
            .AddSingleton(failures)
            .AddSingleton(_inbox)
            .AddSingleton(_redis)
            .AddSingleton<RoomsAbroad>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = StopPatience);
        // No client reaches the grains but the hub, so the rooms open no gateway.
        builder.UseOrleans(silo =>
        {
            if (settings.Redis is { } redis)
            {
                silo.Services.AddHostedService(services =>
                    ActivatorUtilities.CreateInstance<ClusterWatch>(services, (Action)RaiseRoomsMayBeGone)
                );
                // Where each grain lives is kept in Redis rather than spread over the servers' memory, so that a
                // server that dies takes only its own rooms with it: the others keep theirs, and their lobbies and seats.
                silo.UseRedisClustering(options => options.ConfigurationOptions = RedisOptions(redis))
                    .UseRedisGrainDirectoryAsDefault(options => options.ConfigurationOptions = RedisOptions(redis))
                    .Configure<ClusterOptions>(cluster =>
                        (cluster.ClusterId, cluster.ServiceId) = (ServiceId, ServiceId)
                    )
                    .ConfigureEndpoints(
                        IPAddress.Parse(settings.ClusterAddress),
                        siloPort: settings.ClusterPort is 0 ? FreePort() : settings.ClusterPort,
                        gatewayPort: 0,
                        listenOnAnyHostAddress: false
                    );
            }
            else
            {
                silo.UseLocalhostClustering(FreePort(), gatewayPort: 0, serviceId: ServiceId, clusterId: ServiceId)
                    // Nobody else watches a lone silo, so on a busy machine it must not take its own slowness for death.
                    .Configure<ClusterMembershipOptions>(membership => membership.LivenessEnabled = false)
                    // Room for the default million takes 9 MB as soon as the rooms start, in every game that plays
                    // with its built-in server.
                    .Configure<GrainDirectoryOptions>(directory => directory.CacheSize = LoneDirectoryCache);
            }

            silo.Services.AddSingleton<IFatalErrorHandler>(services => new RoomsFatalErrors(
                services.GetRequiredService<ILogger<RoomsFatalErrors>>(),
                abandon
            ));
            silo.Configure<GrainCollectionOptions>(collection => collection.CollectionAge = TimeSpan.FromDays(2));
            silo.Services.AddSerializer(serializer =>
                serializer.AddJsonSerializer(isSupported: type =>
                    type.Namespace == typeof(RoomValue).Namespace && type != typeof(RoomValue)
                )
            );
        });
        addServices?.Invoke(builder.Services);

        return builder.Build();
    }

    private void RaiseRoomsMayBeGone() => _ = Task.Run(() => RoomsMayBeGone?.Invoke());

    /// <summary>
    /// Takes the games that came before the rooms, so that one that goes while they start leaves its lobby, not the
    /// early ones.
    /// </summary>
    private KeyValuePair<string, string>[] TakeEarlyGames()
    {
        lock (_starting)
        {
            KeyValuePair<string, string>[] early = [.. _early];
            _early.Clear();
            return early;
        }
    }

    /// <summary>Hands the games that came before the rooms to their lobbies, before anyone else reaches the rooms.</summary>
    private static async Task CountEarlyGames(IGrainFactory grains, KeyValuePair<string, string>[] early)
    {
        foreach (var (connection, version) in early)
        {
            await grains.GetGrain<ILobbyGrain>(version).Online(connection);
        }
    }

    /// <summary>Keeps the early games of rooms that were not handed out for the rooms that start next.</summary>
    private void GiveBack(KeyValuePair<string, string>[] early)
    {
        lock (_starting)
        {
            foreach (var (connection, version) in early)
            {
                _early.TryAdd(connection, version);
            }
        }
    }

    public static ConfigurationOptions RedisOptions(string redis)
    {
        var options = ConfigurationOptions.Parse(redis);
        options.AbortOnConnectFail = false;
        // A Redis server that has gone must not hold up a stop for long.
        options.ConnectTimeout = options.AsyncTimeout = options.SyncTimeout = (int)StopPatience.TotalMilliseconds;
        return options;
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// Hands the rooms' lines to the server's log. The cluster's own warnings and errors come once for every call that
    /// fails while a server or Redis is gone, so they are counted as the rooms' failures are, by kind.
    /// </summary>
    private sealed class ForwardedLogs(ILoggerFactory logs, FailureLog failures) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) =>
            categoryName.StartsWith("Orleans", StringComparison.Ordinal)
            || categoryName.StartsWith("Polly", StringComparison.Ordinal)
                ? new CountedLogs(logs.CreateLogger(categoryName), categoryName, failures)
                : logs.CreateLogger(categoryName);

        public void Dispose() { }
    }

    /// <summary>A line at Warning or above is told through the failures' count, its kind its category and event.</summary>
    private sealed class CountedLogs(ILogger log, string category, FailureLog failures) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => log.BeginScope(state);

        public bool IsEnabled(LogLevel logLevel) => log.IsEnabled(logLevel);

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (logLevel < LogLevel.Warning)
            {
                log.Log(logLevel, eventId, state, exception, formatter);
                return;
            }

            if (!log.IsEnabled(logLevel))
            {
                return;
            }

            var said = formatter(state, exception);
            failures.Tell(
                log,
                logLevel,
                $"{category}[{eventId.Id}]",
                exception is null ? said : $"{said} ({exception.GetBaseException().Message})"
            );
        }
    }
}
