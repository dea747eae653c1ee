using System.Reflection;

namespace Zubalo.Game.Core;

/// <summary>Starts the game's services and holds what outlives a scene: the progress, the next place, the time.</summary>
public sealed partial class MainController : Component, IGameSession
{
    private const float MusicCrossFadeSeconds = 0.5f;

    public enum GAMEMODE
    {
        GAMEMODE_SINGLEPLAYER,
        GAMEMODE_ONLINE,
    }

    public static MainController Instance => World.Scenes.Persistent.Container.Resolve<MainController>();

    public static string AppVersion => typeof(MainController).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The number given to the build with <c>-p:BuildNumber=</c>.</summary>
    public static string BuildVersion =>
        typeof(MainController)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(entry => entry.Key == "BuildNumber")
            ?.Value
        ?? "0000";

    /// <summary>The one of the <see cref="Places"/> that is shown, or that the loading scene opens next.</summary>
    public string currentScene { get; set; } = Places.MainMenu;

    /// <summary>The island of the current or next run.</summary>
    public ISLANDS currentIsland { get; set; } = ISLANDS.ISLAND_UNKNOWN;
    public GAMEMODE currentMode { get; set; }

    /// <summary>Set by the title when it starts a cloud exchange, so that the map skips its own once.</summary>
    public bool SkipDataXChange { get; set; }

    /// <summary>The map has shown this session's server messages.</summary>
    public bool ServerMessageDone { get; set; }

    /// <summary>One bit for each boat that is free; see <see cref="Utility.UpgPrice"/>.</summary>
    public int promoState { get; init; }

    /// <summary>Hours between the shrine's orders.</summary>
    public int dailyQuestInterval { get; init; } = 24;

    /// <summary>The map's notices wait for this.</summary>
    public bool serverCheckComplete { get; init; } = true;

    /// <summary>When the game started, in local time.</summary>
    public DateTime startTime { get; private set; }

    /// <summary>Leaves for another of the <see cref="Places"/> by way of the loading scene.</summary>
    public void GoTo(string place)
    {
        currentScene = place;
        World.Scenes.Load(SceneNames.Loading);
    }

    /// <summary>Goes back to the world map from a run.</summary>
    public void LeaveIsland()
    {
        currentIsland = ISLANDS.ISLAND_UNKNOWN;
        GoTo(Places.WorldMap);
    }

    protected override void OnCreated()
    {
        startTime = Clock.Now;
        RegisterCustomTypes();
        GameServiceManager.Instance.Initialize();
        gameData.Initialize();
        adsManager.Initialize();
        AnalyticsManager.Instance.Initialize();
        GameConfig.Instance.Load();
        Audio.MusicCrossFadeSeconds = MusicCrossFadeSeconds;
        Rng.Reseed((int)(long)Utility.ConvertToUnixTimestamp(Clock.UtcNow));
        UpdateNTPOffset(bForceUpdate: false);
        RecallSpecialEvent();
        serverVars.UpdateState(UpdateServerVars);
        if (currentScene.Length > 0)
        {
            World.Scenes.Load(SceneNames.InitialLoading, LoadMode.Additive);
        }
        Log.Info($"Elapsed ticks for awake : {(Clock.Now - startTime).Milliseconds} miliseconds");
    }
}
