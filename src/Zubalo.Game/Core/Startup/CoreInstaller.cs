/*
 * Fills the persistent container with the services that the rest of the game resolves by type. One
 * ServerClient, the launch's or a default one, is shared by the services that take a server, and
 * the settings supply the document key and the time servers. GameStartup installs this first,
 * because MainController resolves several of these services as soon as it is created.
 */
namespace Zubalo.Game.Core;

/// <summary>Binds the game-wide services, before the <see cref="MainController"/> that starts them and the <see cref="GameSession"/> are made.</summary>
public sealed class CoreInstaller(GameSettings settings, GameLaunch launch) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind(settings);
        Container.Bind<IGameDataHost>(new GameDataHost());
        Container.BindToNewObject<NetworkClock>(new NetworkClock(TimeSources()));
        Container.BindToNewObject<Accelerometer2>(new Accelerometer2());
        BindPlatformServices(launch.Server ?? new());
    }

    private void BindPlatformServices(ServerClient server)
    {
        // Held in a local so that RemoteVariables reads the same instance that is bound; the
        // notifications below are shared in the same way.
        var remoteSettings = new RemoteSettings(server);
        var notifications = new GameNotificationsManager(launch.Notifications);

        Container.Bind(server);
        Container.BindToNewObject<IServerVariables>(new SVUpdater(server, settings.DocumentKey));
        Container.BindToNewObject<ICloudSave>(new CloudSaveAndroid(server));
        Container.BindToNewObject<GameServiceManager>(new GameServiceManager(server));
        Container.BindToNewObject<RemoteSettings>(remoteSettings);
        Container.BindToNewObject<RemoteVariables>(new RemoteVariables(remoteSettings));
        Container.BindToNewObject<AdsManager>(new AdsManager());
        Container.BindToNewObject<RewardedVideo>(new RewardedVideo());
        Container.BindToNewObject<GameNotificationsManager>(notifications);
        Container.BindToNewObject<NotificationManager>(new NotificationManager(notifications));
        Container.BindToNewObject<IRoomsService>(new RoomsClient(server));
    }

    /// <summary>
    /// A source from the launch replaces the whole list. Otherwise each server that is not blank
    /// gets its own SNTP source, and the list is empty if none is left.
    /// </summary>
    private List<ITimeSource> TimeSources() =>
        launch.TimeSource is { } source
            ? [source]
            :
            [
                .. settings
                    .TimeServers.Where(server => !string.IsNullOrWhiteSpace(server))
                    .Select(server => new SntpTimeSource(server)),
            ];
}
