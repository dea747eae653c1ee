using System.Reflection;

namespace Zubalo.Game.Core;

/// <summary>
/// What outlives a scene: the progress, the place to show next, the island of the run, the chosen depths, the time and
/// the event in force. The start-up makes it ahead of everything else in the persistent scene; features read it here.
/// </summary>
public sealed partial class GameSession : Component, IGameSession
{
    public enum GAMEMODE
    {
        GAMEMODE_SINGLEPLAYER,
        GAMEMODE_ONLINE,
    }

    public static GameSession Instance => World.Scenes.Persistent.Container.Resolve<GameSession>();

    public static string AppVersion => typeof(GameSession).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The number given to the build with <c>-p:BuildNumber=</c>.</summary>
    public static string BuildVersion =>
        typeof(GameSession)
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
    public DateTime startTime { get; } = Clock.Now;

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
}
