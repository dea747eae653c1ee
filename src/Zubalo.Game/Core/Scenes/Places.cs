/*
 * Names the destinations and maps each to the scene that shows it, as several places can share one
 * scene.
 */
namespace Zubalo.Game.Core;

/// <summary>Where the player can go. A scene that serves several reads <see cref="GameSession.currentScene"/>.</summary>
public static class Places
{
    public const string MainMenu = SceneNames.MainMenu;
    public const string WorldMap = "WorldMap";
    public const string OnlineMenu = "OnlineMenu";
    public const string GamePlay = SceneNames.GamePlay;
    public const string NinjaVillage = SceneNames.NinjaVillage;
    public const string OnlineVersus = "Online_Versus";
    public const string OnlineCoop = "Online_Coop";
    public const string OnlineKoto = "Online_KOTO";

    /// <summary>
    /// OnlineCoop gives OnlineMode, for example. The other places carry their scene's own name and
    /// pass through unchanged, as does any unknown text.
    /// </summary>
    public static string SceneOf(string place) =>
        place switch
        {
            WorldMap or OnlineMenu => SceneNames.MainMenu,
            OnlineVersus or OnlineCoop or OnlineKoto => SceneNames.OnlineMode,
            _ => place,
        };
}
