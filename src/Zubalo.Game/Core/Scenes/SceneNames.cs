namespace Zubalo.Game.Core;

/// <summary>The names under which scenes are registered and loaded.</summary>
public static class SceneNames
{
    public const string InitialLoading = "InitialLoadingScene";
    public const string Loading = "LoadingScene";
    public const string MainMenu = "MainMenu";
    public const string GamePlay = "GamePlay";
    public const string NinjaVillage = "NinjaVillage";
    public const string OnlineMode = "OnlineMode";
}
