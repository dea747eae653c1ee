namespace Zubalo.Game.Core;

/// <summary>The one way in: turns an empty world into a running game.</summary>
public static class GameStartup
{
    public static void Start(World world, GameSettings settings, GameLaunch? launch = null)
    {
        launch ??= new();
        world.MakeCurrent();
        SceneCatalogue.RegisterAll(world.Scenes);
        world.Scenes.Persistent.Install(new CoreInstaller(settings, launch));

        var controller = new MainController { currentScene = launch.Place, currentIsland = launch.Island };
        world.Scenes.Persistent.Container.BindToNewObject<MainController>(controller);

        if (launch.Prepare is { } prepare)
        {
            prepare(controller.gameData);
            controller.gameData.Save();
        }

        // Loading is the title screen's job. A game that begins elsewhere would save a new game over the stored one.
        if (launch.Place != Places.MainMenu || launch.Prepare is not null)
        {
            controller.LoadGameData();
        }
    }
}
