/*
 * Builds the node tree of a stage under a given root: three cameras, the layers they look at, and
 * the parts gathered into a StageSet. Create makes the cameras first, because the parallax camera,
 * the bubbles and the phrase box are built around them. It then hands the set to the caller's
 * factory, and ties the parallax camera back to the finished stage before the stage joins its
 * node. Nothing here starts the stage; that waits for Stage.Initialize.
 */
namespace Zubalo.Game.Sea;

/// <summary>Lays out a stage with its three cameras.</summary>
/// <remarks>The scene installs a <see cref="StageInstaller"/>, and later calls <see cref="Stage.Initialize"/>.</remarks>
public static class StageLayout
{
    /// <summary>The depth of the main camera. The backdrop's lie below it, and an interface camera goes above.</summary>
    public const int MainCameraDepth = -1;

    private const float BackdropParallax = 0.5f;

    public static Stage Create(Node root) => Create(root, set => new Stage(set));

    /// <summary>The same for a stage of another kind.</summary>
    public static T Create<T>(Node root, Func<StageSet, T> create)
        where T : Stage
    {
        // From far to near the depths come out as -3, -2 and -1.
        var far = AddCamera(root, "ParallaxCam2", MainCameraDepth - 2, Layers.Parallax2);
        far.Background = Color.Black;
        var corals = AddCamera(root, "ParallaxCam1", MainCameraDepth - 1, Layers.Parallax1);
        var main = AddCamera(root, "Main Camera", MainCameraDepth, Layers.Parallax0 | Layers.InGameButtons);

        var node = root.Child("Stage");
        var sceneLayer = AddLayer(node, "Scene Layer", Layers.Parallax0);
        // The corals must stay first: Stage.BuildScenery takes layers[0] for them when it limits
        // their scroll to the island's depth.
        var parallax = new ZB2ParallaxCamera
        {
            layers = [new(corals) { speed = CoralWalls.Parallax }, new(far) { speed = BackdropParallax }],
            worldRoot = sceneLayer,
        };
        main.Node.Add(new ZB2SceneObject());
        // It has to sit on the main camera's own node, where Stage.BubbleEmitter looks it up.
        main.Node.Add(new BubbleEmitter(sceneLayer.Child("Bubbles")));
        var phraseBox = sceneLayer.Child("PhraseBox", z: 1);
        var stage = create(
            new StageSet
            {
                mainCamera = main,
                cameraController = main.Node.Add(new CameraController { parallaxCam = main.Node.Add(parallax) }),
                sceneLayer = sceneLayer,
                underseaLayer = AddLayer(node, "Undersea Layer", Layers.Parallax1),
                skyBG = AddLayer(node, "Sky", Layers.Parallax2),
                seaBG = AddLayer(far.Node, "Sea", Layers.Parallax2),
                waterSurface = sceneLayer.Child("SEASURFACE", z: 1),
                phraseBox = phraseBox.Add(new PhraseBox(SpeechBubble.AddTo(phraseBox, view: main))),
                rootPrecache = AddLayer(node, "Precache", Layers.Parallax0),
            }
        );
        // The stage and this camera refer to each other. The stage's set already holds the camera
        // through its controller, so this half can only be filled in once the stage exists.
        parallax.stage = stage;
        return node.Add(stage);
    }

    /// <summary>The collection of an island's scenery.</summary>
    internal static string ArtOf(ISLANDS island) => "Islands/" + GameConst.IslandFolder(island);

    private static Camera AddCamera(Node root, string name, int depth, LayerMask mask) =>
        root.Child(name, y: Constants.Camera_InitialPos.Y).Add(new Camera { Depth = depth, Mask = mask });

    private static Node AddLayer(Node parent, string name, Layer layer)
    {
        var node = parent.Child(name);
        node.Layer = layer;
        return node;
    }
}
