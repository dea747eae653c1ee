/*
 * Lays out the stage, the interface camera, the two captions and the back button at once, then
 * leaves the island and its spawn list to a component. DesignStageStart does that work in Start,
 * so the cameras it initialises and the captions handed to the stage are already in place.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>The design stage on the island that the game was started for, filled with its spawn list.</summary>
public static class DesignStageLayout
{
    public static void Build(Scene scene)
    {
        scene.Install(new StageInstaller());
        var stage = StageLayout.Create(scene.Root, set => new StageDesign(set));
        var ui = MainUiCamera.Create(scene.Root, touches: Layers.UI).Node;
        var top = Skin.Edge(ui, Anchor.UpperCenter);
        var plate = Skin.Plate(top.Child("DepthText").At(0, -50), new Vector2(300, 60)).Node;
        stage.depthText = Skin.Caption(plate.Child("value"), "", 36, new Vector2(270, 50)).At(0, 1, -0.1f);
        stage.hintText = Skin.Caption(Skin.Edge(ui, Anchor.LowerCenter), "", 26).At(0, 40);
        SceneExit.BackButton(ui);
        scene.Root.Add(new DesignStageStart { stage = stage });
    }

    /// <summary>Builds the water once everything in the scene exists.</summary>
    private sealed class DesignStageStart : Component
    {
        public required StageDesign stage { get; init; }

        protected override void Start()
        {
            var island = GameSession.Instance.currentIsland;
            // An island without an entry in Constants.MAXDEPTH has no water to show, so
            // ISLAND_TRANQUIL takes its place.
            stage.SetIsland(DeveloperScenes.Islands.Contains(island) ? island : ISLANDS.ISLAND_TRANQUIL);
            stage.parallaxCamera.Initialize();
            stage.cameraController.SetDefaultValue();
            // The list is looked up by the stage's island, not the session's, so SetIsland has to
            // come first.
            stage.SetSpawnInfo([.. GameConst.ActiveSpawnData(stage.island, SE_TYPE.SE_NONE)]);
        }
    }
}
