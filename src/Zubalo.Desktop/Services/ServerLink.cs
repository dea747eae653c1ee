using Microsoft.Extensions.Logging;
using Zubalo.Game.Core;
using Zubalo.Game.Services;
using Zubalo.Server;

namespace Zubalo.Desktop.Services;

/// <summary>The game's client for the server in its settings, or else for one that it starts in this process.</summary>
public sealed class ServerLink : IDisposable
{
    private readonly EmbeddedServer? _embedded;

    public ServerLink(GameSettings settings, string dataFolder, ILogger log)
    {
        Settings = settings;
        if (settings.ServerUrl is { } url)
        {
            Client = Connect(Task.FromResult(url), dataFolder, log);
            return;
        }

        _embedded = new(dataFolder, log: log);
        _embedded.Address.ContinueWith(
            start =>
            {
                if (start.IsCompletedSuccessfully)
                {
                    log.LogInformation("The built-in server listens at {Address}", start.Result);
                }
                else
                {
                    log.LogWarning(
                        "The built-in server could not start: {Why}",
                        start.Exception?.GetBaseException().Message
                    );
                }
            },
            TaskScheduler.Default
        );
        Client = Connect(_embedded.Address, dataFolder, log);
        Settings = settings with { TimeServers = [.. settings.TimeServers, _embedded.TimeEndPoint.ToString()] };
    }

    public ServerClient Client { get; }

    /// <summary>The settings to start the game with: an embedded server is the last of their time servers.</summary>
    public GameSettings Settings { get; }

    public void Dispose()
    {
        // The last upload or score may still be on its way.
        SpinWait.SpinUntil(() => !Client.IsBusy, TimeSpan.FromSeconds(1));
        Client.Dispose();
        _embedded?.DisposeAsync().AsTask().Wait();
    }

    private static ServerClient Connect(Task<Uri> address, string dataFolder, ILogger log)
    {
        try
        {
            return new(address, Identity.Load(dataFolder, log));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Playing without a server, for want of an identity: {Why}", failure.Message);
            return new();
        }
    }
}
