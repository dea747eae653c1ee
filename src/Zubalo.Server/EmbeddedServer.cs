using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging.Abstractions;
using Zubalo.Server.Publisher;

namespace Zubalo.Server;

/// <summary>The server inside another process, on free loopback ports. It starts in the background.</summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    private readonly TimeServer _timeServer;
    private WebApplication? _app;

    /// <param name="settings">Read from the folder and the environment when absent.</param>
    public EmbeddedServer(
        string folder,
        ServerSettings? settings = null,
        TimeProvider? time = null,
        ILogger? log = null
    )
    {
        time ??= TimeProvider.System;
        _timeServer = new(time);
        Address = Task.Run(() => StartAsync(folder, settings, time, log ?? NullLogger.Instance));
    }

    /// <summary>Completes once the server is up, and fails if it cannot start.</summary>
    public Task<Uri> Address { get; }

    /// <summary>Where time queries are answered, from the moment of construction.</summary>
    public IPEndPoint TimeEndPoint => _timeServer.EndPoint;

    /// <summary>Whether a game has asked for a room or the lobby since the server started.</summary>
    internal bool RoomsStarted => _app?.Services.GetRequiredService<Rooms.RoomsSilo>().IsStarted ?? false;

    /// <summary>The running server's services, once it has started.</summary>
    internal IServiceProvider Services => _app?.Services ?? throw new InvalidOperationException("Not started.");

    public async ValueTask DisposeAsync()
    {
        _timeServer.Dispose();
        await ((Task)Address).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref _app, null) is { } app)
        {
            await app.StopAsync().ConfigureAwait(false);
            await app.DisposeAsync().ConfigureAwait(false);
        }
    }

    private async Task<Uri> StartAsync(string folder, ServerSettings? settings, TimeProvider time, ILogger log)
    {
        var builder = ServerApplication.CreateBuilder();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port: 0));
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddProvider(new OwnersLog(log));
        builder
            .Services.AddSingleton<IHostLifetime, OwnersLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));

        // The player's own disk is not held back for others.
        settings ??= ServerSettings.Read(ServerSettings.Sources(folder).Build()) with
        {
            DiskReserveBytes = 0,
        };
        _app = builder.Build(folder, settings, time);
        await _app.StartAsync();
        return new(_app.Urls.Single());
    }

    /// <summary>Leaves Ctrl+C and termination signals to the process that owns the server.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    private sealed class OwnersLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose() { }
    }
}
