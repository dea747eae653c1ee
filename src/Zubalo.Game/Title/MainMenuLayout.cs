using Zubalo.Game.Map;

namespace Zubalo.Game.Title;

/// <summary>The scene of the title screen and the world map, which one camera draws.</summary>
internal static class MainMenuLayout
{
    /// <summary>Shows through the cross-fade, and past the chart's ends.</summary>
    private static readonly Color Sea = Color.Hex(0x2497d6);

    public static void Build(Scene scene)
    {
        scene.Install(new MainMenuInstaller());
        var camera = MainUiCamera.Create(scene.Root, Worldmap_Logic.layerMask);
        camera.Camera.Background = Sea;
        camera.Enabled = false;

        // The title comes first: its creation loads the saved game.
        TitleLayout.Create(scene.Root, camera.Camera);
        WorldmapLayout.Create(scene.Root, camera);
        scene.Root.Child("OnlineExitHandler").Add(new Online.OnlineExitHandler());
    }
}
