namespace Zubalo.Game.Core;

/// <summary>Binds the game-wide services, before the <see cref="MainController"/> that starts them is made.</summary>
public sealed class CoreInstaller(GameSettings settings, GameLaunch launch) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind(settings);
        Container.BindToNewObject<NetworkClock>(new NetworkClock(TimeSources()));
        Container.BindToNewObject<Accelerometer2>(new Accelerometer2());
    }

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
