using System.Runtime.CompilerServices;

namespace Zubalo.Game.Core;

/// <summary>The one way in: turns an empty world into a running game.</summary>
public static class GameStartup
{
    private static readonly string[] TitleArt = ["Skin", "Title", "Fish/Tranquil", "Boats", "Hero", "Map"];

    /// <summary>Reads what every start needs, on other threads, for a host that has a window to open meanwhile.</summary>
    /// <returns>The reading of the tables, which must be over before <see cref="Start"/>.</returns>
    public static Task Preload(IAssetSource assets)
    {
        _ = Task.Run(() => (assets.Sounds, assets.Font, Array.ConvertAll(TitleArt, assets.FindCollection)));
        return Task.Run(() =>
        {
            RuntimeHelpers.RunClassConstructor(typeof(Constants).TypeHandle);
            RuntimeHelpers.RunClassConstructor(typeof(TextConst).TypeHandle);
        });
    }

    public static void Start(World world, GameSettings settings, GameLaunch? launch = null)
    {
        launch ??= new();
        world.MakeCurrent();
        SceneCatalogue.RegisterAll(world.Scenes);
        world.Scenes.Persistent.Install(new CoreInstaller(settings, launch));

        var session = new GameSession { currentScene = launch.Place, currentIsland = launch.Island };
        world.Scenes.Persistent.Container.BindToNewObject<GameSession>(session);
        world.Scenes.Persistent.Container.Bind<IGameSession>(session);
        world.Scenes.Persistent.Container.BindToNewObject<MainController>(new MainController(session));

        if (launch.Prepare is { } prepare)
        {
            prepare(session.gameData);
            session.gameData.Save();
        }

        // Loading is the title screen's job. A game that begins elsewhere would save a new game over the stored one.
        if (launch.Place != Places.MainMenu || launch.Prepare is not null)
        {
            session.LoadGameData();
        }
    }
}
