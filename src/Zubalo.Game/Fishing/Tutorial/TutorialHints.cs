/*
 * Builds the tutorial's signs as inactive nodes and exposes them, so that showing one is a matter
 * of setting its Active. The single signs are made along with this object, while the slice markers
 * wait until they are first read. Both go through Hint, which places the node, lets a build step
 * fill it and then sets the draw order. The dodge and catch signs hang on the hook's node and so
 * move with it; the others belong to the scene layer.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>The small signs that the tutorial puts on the stage. All start hidden.</summary>
public sealed class TutorialHints(Stage stage, FishingHook hook)
{
    private const int MarkerCount = 25;
    private const int InFront = Stage.SORTORDER_SLASHTRAIL - 2;
    private const int BehindTheFish = Stage.SORTORDER_BUBBLE_BACK - 1;

    /// <summary>The hero's invitation to cast.</summary>
    public Node CastBubble { get; } =
        Hint(stage.sceneLayer, "CastBubble", 0, node => SpeechBubble.AddTo(node, "Click the water\nto cast the line!"));
    public Node CastPointer { get; } =
        Hint(stage.sceneLayer, "CastPointer", -190, node => Skin.Pointer(node).At(130, 0));
    public Node Avoid { get; } =
        Hint(hook.Node, "AvoidHint", 70, node => Sign(node, "DODGE!", Palette.Coral, stage.mainCamera));
    public Node Catch { get; } =
        Hint(hook.Node, "CatchHint", -150, node => Sign(node, "CATCH!", Palette.Leaf, stage.mainCamera));
    public Node LineUpgrade { get; } =
        Hint(stage.sceneLayer, "LineUpgradeHint", -5800, node => LongerLines(node, stage.mainCamera), BehindTheFish);

    /// <summary>
    /// The spread runs the query to its end and the list is kept, so later reads give the same 25
    /// nodes. A bare Select would add new nodes on every pass.
    /// </summary>
    public IReadOnlyList<Node> SliceMarkers =>
        field ??= [.. Enumerable.Range(0, MarkerCount).Select(_ => Hint(stage.sceneLayer, "SliceMarker", 0, Marker))];

    private static Node Hint(Node parent, string name, float y, Action<Node> build, int order = InFront)
    {
        var node = parent.Child(name).At(0, y);
        node.Active = false;
        build(node);
        // Has to follow build, since it reaches only the renderers that exist by then.
        node.FindAllInChildren<Renderer>().ForEach(renderer => renderer.SortingOrder = order);
        return node;
    }

    private static void Sign(Node node, string word, Color color, Camera camera)
    {
        var label = Skin.Caption(node, word, 36);
        label.GradientColor = color;
        label.Node.Add(new PulseScaleGameObject { Interval = 0.7f, DisplayTick = 0 });
        label.Node.Add(new KeepInView(camera, label));
    }

    private static void Marker(Node node)
    {
        Skin.Picture(node, RunLayout.Art, "arrow")
            .FitInto(new Vector2(56))
            .Node.Add(new Bob { Amplitude = new Vector2(0, 0.08f), PeriodSeconds = 0.4f });
    }

    private static void LongerLines(Node node, Camera camera)
    {
        Skin.Plate(node, new Vector2(480, 130));
        Skin.Caption(node, "Your line is running out.\nThe shop sells longer ones!", 32, new Vector2(440, 110));
        // Compares the height of its own node with the top of the camera's view, so it belongs on
        // the sign's node.
        node.Add(new LineDepthTutorialObject(camera));
    }
}
