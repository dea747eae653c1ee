using Zubalo.Desktop.Launch;

namespace Zubalo.Playtest.Driver;

/// <summary>Plays the real game through pointer and keys, as fast as it will step. Any logged error fails the play.</summary>
/// <remarks>Points are screen positions: design pixels from the lower left corner. Times are game time.</remarks>
public sealed partial class Player : IDisposable
{
    private const string OwnScene = "Playtest";
    private const int LinesQuoted = 12;

    private readonly InputFrame _input = new();
    private readonly DrawList _picture = new();
    private readonly WorldServices _services;
    private readonly Album? _album;
    private readonly GameSettings _settings;
    private readonly ServerClient? _server;
    private readonly IFrameWatcher? _watcher;
    private readonly bool _draws;
    private readonly bool _ownsDataFolder;
    private GameLaunch? _launch;
    private bool _hasFailed;

    private Player(PlayerOptions options)
    {
        (_album, _settings, _server) = (options.Album, options.Settings, options.Server);
        _ownsDataFolder = options.DataFolder is null;
        _watcher = options.Watcher;
        _draws = options.Draws;
        BackgroundPatience = options.BackgroundPatience;
        Clock = options.Clock ?? new PlayClock(options.StartTime);
        Device = new PlayDevice(_album?.Window);
        _services = new WorldServices
        {
            Assets = InstalledContent.Assets,
            AudioDevice = options.Speakers ?? Speakers,
            Preferences = options.Preferences ?? new MemoryPreferenceStore(),
            Device = Device,
            Logger = Log,
            DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("zubalo-").FullName,
            Clock = Clock,
            Seed = options.Seed,
            CompactsBetweenScenes = options.CompactsBetweenScenes,
        };
        World = new World(_services);
    }

    public World World { get; private set; }

    /// <summary>The progress of the running game, for checking what the screen does not show.</summary>
    public GameData Data
    {
        get
        {
            World.MakeCurrent();
            return GameData.Instance;
        }
    }

    public PlayClock Clock { get; }
    public PlayDevice Device { get; }
    public PlayLog Log { get; } = new();
    public SilentAudioDevice Speakers { get; } = new();

    /// <summary>Starts the game: as a new player would, or at a place and with a prepared save.</summary>
    public static Player Start(GameLaunch? launch = null, PlayerOptions? options = null) =>
        SitDown(options, player => player.Launch(launch ?? new GameLaunch()));

    /// <summary>Starts the game's services and its save, and shows a layout of the caller's in place of any scene.</summary>
    public static Player InGame(
        Action<Scene> layout,
        Action<GameData>? prepare = null,
        PlayerOptions? options = null
    ) =>
        SitDown(
            options,
            player =>
            {
                player.Launch(new GameLaunch { Place = "", Prepare = prepare });
                player.Load(layout);
            }
        );

    /// <summary>Starts a world that holds nothing but one layout, cameras included, to try a widget alone.</summary>
    public static Player InScene(Action<Scene> layout, PlayerOptions? options = null) =>
        SitDown(options, player => player.Load(layout));

    /// <summary>Replaces the loaded scenes with a layout of the caller's. What is persistent stays.</summary>
    public Player Open(Action<Scene> layout)
    {
        Load(layout);
        return Step();
    }

    /// <summary>Quits and starts again with the same preferences and data folder.</summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="launch">Where to begin; by default where the last start did, with the save as it is now.</param>
    public Player RestartGame(TimeSpan away = default, GameLaunch? launch = null)
    {
        World.Dispose();
        Clock.Now += away;
        World = new World(_services);
        Launch(launch ?? _launch ?? new GameLaunch());
        return Step();
    }

    /// <summary>Saves a picture of the screen. Without a window it does nothing.</summary>
    public Player Screenshot(string name)
    {
        World.MakeCurrent();
        _album?.Add(name, _picture);
        return this;
    }

    public void Dispose()
    {
        World.Dispose();
        _watcher?.GameEnds();
        if (_ownsDataFolder)
        {
            Directory.Delete(_services.DataFolder, recursive: true);
        }

        if (Log.TakeErrors() is { } errors && !_hasFailed)
        {
            throw new PlaytestException($"The game logged an error as it quit:\n{errors}");
        }
    }

    private static Player SitDown(PlayerOptions? options, Action<Player> boot)
    {
        var player = new Player(options ?? new PlayerOptions());
        try
        {
            boot(player);
            return player.Step();
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    private void Launch(GameLaunch launch)
    {
        _launch = launch with { Prepare = null };
        GameStartup.Start(
            World,
            _settings,
            launch with
            {
                TimeSource = launch.TimeSource ?? new FixedTimeSource(),
                Server = launch.Server ?? _server,
                Notifications = Device,
            }
        );
    }

    private void Load(Action<Scene> layout)
    {
        World.Scenes.Register(OwnScene, layout);
        World.Scenes.Load(OwnScene);
    }

    internal PlaytestException Failure(string what)
    {
        _hasFailed = true;
        Screenshot("FAILED");
        return new PlaytestException(
            $"{what}\n{View}\nLatest in the log, without repeats:\n{string.Join('\n', Log.Lines.Distinct().TakeLast(LinesQuoted))}"
        );
    }
}
