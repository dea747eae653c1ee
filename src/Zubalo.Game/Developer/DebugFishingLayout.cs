using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>The debug fishing and treasure scenes: a run's stage, tackle, HUD, pause menu and summary, on the launch island.</summary>
public static class DebugFishingLayout
{
    /// <summary>Behind everything else that takes touches.</summary>
    private const float GameInputDepth = 10;

    public static void Fishing(Scene scene)
    {
        var (stage, props, uiCamera, hud) = Build(scene);
        Finish(
            uiCamera,
            scene
                .Root.Child("Run")
                .Add(
                    new VI2RadaTest(stage, props, uiCamera, hud)
                    {
                        gameInput = GameInput(uiCamera),
                        island = MainController.Instance.currentIsland,
                    }
                )
        );
    }

    public static void Treasure(Scene scene)
    {
        var (stage, props, uiCamera, hud) = Build(scene);
        Finish(
            uiCamera,
            scene
                .Root.Child("Run")
                .Add(
                    new ZB2TreasureTest(stage, props, uiCamera, hud)
                    {
                        gameInput = GameInput(uiCamera),
                        island = MainController.Instance.currentIsland,
                    }
                )
        );
    }

    private static (Stage, RunProps, UiCamera, IngameHUD) Build(Scene scene)
    {
        scene.Install(new StageInstaller());
        var stage = StageLayout.Create(scene.Root);
        var props = RunLayout.Create(stage);
        var uiCamera = MainUiCamera.Create(scene.Root, touches: Layers.UI);
        return (stage, props, uiCamera, HudLayout.Create(uiCamera.Node, MainController.Instance));
    }

    private static UiItem GameInput(UiCamera uiCamera) =>
        Skin.TouchArea(uiCamera.Node, "GameInput", Screen.Size).At(0, 0, GameInputDepth);

    private static void Finish(UiCamera uiCamera, VI2RadaTest run)
    {
        run.hud.pauseBtn.Item.Clicked += PauseLayout.Create(uiCamera, run).OpenOptions;
        run.hud.questBtn.Item.Clicked += MaterialListLayout.Create(uiCamera).Open;
    }
}
