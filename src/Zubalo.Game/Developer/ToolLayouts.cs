using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>The scenes of the two small inspection tools.</summary>
public static class ToolLayouts
{
    /// <summary>The tilt sensor's reading in the middle of the screen; the pointer or the arrow keys tilt it.</summary>
    public static void Tilt(Scene scene)
    {
        var ui = MainUiCamera.Create(scene.Root, touches: Layers.UI).Node;
        Skin.Backdrop(ui);
        Skin.TitledWindow(ui, "TILT", new Vector2(560, 360));
        var reading = Skin.Text(ui, "", 44, new Vector2(500, 140)).At(0, 10, -0.1f);
        Skin.Text(ui, "READING, THEN DIRECTION", 24, new Vector2(500, 40)).At(0, -110, -0.1f);
        ui.Add(new AccelPrint { text = reading });
        SceneExit.BackButton(ui);
    }

    /// <summary>An island's water, which the finger drags up and down.</summary>
    public static void Scroll(Scene scene)
    {
        scene.Install(new StageInstaller());
        var stage = StageLayout.Create(scene.Root);
        var uiCamera = MainUiCamera.Create(scene.Root, touches: Layers.UI);
        var input = Skin.TouchArea(uiCamera.Node, "ScrollInput", Screen.Size).At(0, 0, 10);
        Skin.Caption(Skin.Edge(uiCamera.Node, Anchor.LowerCenter), "DRAG TO SCROLL", 26).At(0, 40);
        SceneExit.BackButton(uiCamera.Node);
        scene.Root.Add(new BareStageStart { stage = stage });
        scene.Root.Add(
            new ZB2ScrollLogic
            {
                cameraObject = stage.mainCamera.Node,
                uiCamera = uiCamera,
                inputItem = input,
            }
        );
    }

    /// <summary>Builds a stage without a run, once everything in the scene exists.</summary>
    private sealed class BareStageStart : Component
    {
        public required Stage stage { get; init; }

        protected override void Start()
        {
            stage.InitializeWithCameras();
        }
    }
}
