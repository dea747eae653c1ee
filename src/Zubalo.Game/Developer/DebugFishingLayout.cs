using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>The debug fishing and treasure scenes: a run's stage, tackle, HUD, pause menu and summary, on the launch island.</summary>
public static class DebugFishingLayout
{
    /// <summary>Behind everything else that takes touches.</summary>
    private const float GameInputDepth = 10;

    private const string ChestArt = "Chest";

    private delegate VI2RadaTest Controller(Stage stage, RunProps props, UiCamera uiCamera, IngameHUD hud);

    public static void Fishing(Scene scene) =>
        Build(
            scene,
            (stage, props, uiCamera, hud) =>
                new VI2RadaTest(stage, props, uiCamera, hud) { gameInput = GameInput(uiCamera), island = Island }
        );

    public static void Treasure(Scene scene)
    {
        var hud = Build(
            scene,
            (stage, props, uiCamera, hud) =>
                new ZB2TreasureTest(stage, props, uiCamera, hud) { gameInput = GameInput(uiCamera), island = Island }
        );

        // What comes up here is chests, so the count of what is still to come shows one.
        var count = hud.fishIncomingValueText.Node.Parent!.FindChild("fish")!.Get<Sprite>();
        count.Node.Name = "chest";
        count.Show(World.Current.Assets.Collection(ChestArt), "chest");
        count.FitInto(new Vector2(52));
    }

    private static ISLANDS Island => GameSession.Instance.currentIsland;

    private static IngameHUD Build(Scene scene, Controller create)
    {
        scene.Install(new StageInstaller());
        var stage = StageLayout.Create(scene.Root);
        var props = RunLayout.Create(stage);
        var uiCamera = MainUiCamera.Create(scene.Root, touches: Layers.UI);
        var hud = HudLayout.Create(uiCamera.Node, GameSession.Instance);
        var run = scene.Root.Child("Run").Add(create(stage, props, uiCamera, hud));
        hud.pauseBtn.Item.Clicked += PauseLayout.Create(uiCamera, run).OpenOptions;
        hud.questBtn.Item.Clicked += MaterialListLayout.Create(uiCamera).Open;
        return hud;
    }

    private static UiItem GameInput(UiCamera uiCamera) =>
        Skin.TouchArea(uiCamera.Node, "GameInput", Screen.Size).At(0, 0, GameInputDepth);
}
