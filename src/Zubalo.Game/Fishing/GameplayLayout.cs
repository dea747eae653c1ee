/*
 * Builds the solo fishing scene in one pass, in an order set by what each piece needs. Services
 * are installed first, then come the stage, its props and the UI camera, and the run logic takes
 * them all through its constructor. The pause layout takes the run itself, so the buttons are
 * wired only once the run exists. The tutorial needs the run, the camera and the hook, and is
 * handed back to the stage at the end.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>Lays out the single-player fishing scene.</summary>
public static class GameplayLayout
{
    /// <summary>Behind everything else that takes touches.</summary>
    private const float GameInputDepth = 10;

    public static void Build(Scene scene)
    {
        scene.Install(new GameplayInstaller());
        var stage = StageLayout.Create(scene.Root);
        var props = RunLayout.Create(stage);
        var uiCamera = MainUiCamera.Create(scene.Root, touches: Layers.UI);
        var ui = uiCamera.Node;
        var node = scene.Root.Child("Run");
        var session = new SoloSession(GameSession.Instance, GameConfig.Instance, Accelerometer2.Instance);
        // The HUD is built from session.main, so the start depth chosen on it is written to the
        // same game session that the run uses.
        var run = node.Add(
            new VI2RadaingLogic(stage, props, uiCamera, session, HudLayout.Create(ui, session.main))
            {
                openWaterDialog = OpenwaterLayout.Create(uiCamera),
                gameInput = Skin.TouchArea(ui, "GameInput", Screen.Size).At(0, 0, GameInputDepth),
                dialogNode = ui.Child("OpeningDialog").At(0, 30),
            }
        );
        run.hud.pauseBtn.Item.Clicked += PauseLayout.Create(uiCamera, run).OpenOptions;
        run.hud.questBtn.Item.Clicked += MaterialListLayout.Create(uiCamera).Open;
        if (GameConst.devSettings.bEditMode)
        {
            Developer.SpawnEditorLayout.AddTo(uiCamera, stage);
        }

        stage.inGameTutorial = node.Add(
            new InGameTutorial
            {
                fishingLogic = run,
                uiCamera = uiCamera,
                Hints = new TutorialHints(stage, props.fishingHook),
                UpdateOrder = InGameTutorial.BeforeTheRun,
            }
        );
    }
}
