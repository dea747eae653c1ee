/*
 * Ties scene names to the functions that build them. GameStartup runs it before it makes
 * MainController, which asks for the first loading scene by name as it is created.
 */
using Zubalo.Game.Title;
using Zubalo.Game.VillageLife;

namespace Zubalo.Game.Core;

/// <summary>Every scene of the game, with the layout that builds it.</summary>
internal static class SceneCatalogue
{
    public static void RegisterAll(SceneDirector scenes)
    {
        scenes.Register(SceneNames.InitialLoading, LoadingLayout.Initial);
        scenes.Register(SceneNames.Loading, LoadingLayout.BetweenPlaces);
        scenes.Register(SceneNames.GamePlay, Fishing.GameplayLayout.Build);
        scenes.Register(SceneNames.MainMenu, MainMenuLayout.Build);
        scenes.Register(SceneNames.NinjaVillage, VillageLayout.Build);
        Developer.DeveloperScenes.RegisterAll(scenes);
        // The lambda supplies the second argument, which creates the run's layout, because a
        // registered builder receives only the scene.
        scenes.Register(
            SceneNames.OnlineMode,
            scene => Online.OnlineModeLayout.Build(scene, Online.OnlineRunLayout.Create)
        );
    }
}
