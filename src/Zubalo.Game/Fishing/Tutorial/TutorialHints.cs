using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>The small signs that the tutorial puts on the stage. All start hidden.</summary>
public sealed class TutorialHints(Stage stage, FishingHook hook)
{
    private const int MarkerCount = 25;
    private const int Order = Stage.SORTORDER_SLASHTRAIL - 2;

    /// <summary>The hero's invitation to cast.</summary>
    public Node CastBubble { get; } =
        Hint(stage.sceneLayer, "CastBubble", 0, node => SpeechBubble.AddTo(node, "Click the water\nto cast the line!"));
    public Node CastPointer { get; } = Hint(stage.sceneLayer, "CastPointer", -190, Pointer);
    public Node Avoid { get; } = Hint(hook.Node, "AvoidHint", 40, node => Sign(node, "DODGE!", Palette.Coral, 40));
    public Node Catch { get; } = Hint(hook.Node, "CatchHint", -100, node => Sign(node, "CATCH!", Palette.Leaf, -70));
    public Node LineUpgrade { get; } =
        Hint(stage.sceneLayer, "LineUpgradeHint", -5800, node => LongerLines(node, stage.mainCamera));

    public IReadOnlyList<Node> SliceMarkers =>
        field ??= [.. Enumerable.Range(0, MarkerCount).Select(_ => Hint(stage.sceneLayer, "SliceMarker", 0, Marker))];

    private static Node Hint(Node parent, string name, float y, Action<Node> build)
    {
        var node = parent.Child(name).At(0, y);
        node.Active = false;
        build(node);
        node.FindAllInChildren<Renderer>().ForEach(renderer => renderer.SortingOrder = Order);
        return node;
    }

    private static void Pointer(Node node)
    {
        Skin.Picture(node, "Effects", "ring")
            .At(130, 0)
            .Node.Add(
                new PulseScaleGameObject
                {
                    Interval = 0.9f,
                    DisplayTick = 0,
                    Scale = 0.5f,
                }
            );
        var hand = node.Child("Hand").At(130, -12);
        hand.Add(new Sprite(RunArt.Sprites, "hand"));
        hand.Add(new Bob { Amplitude = new Vector2(0, 0.12f), PeriodSeconds = 0.9f });
    }

    private static void Sign(Node node, string word, Color color, float y)
    {
        var label = Skin.Caption(node, word, 36).At(0, y);
        label.GradientColor = color;
        label.Node.Add(new PulseScaleGameObject { Interval = 0.7f, DisplayTick = 0 });
    }

    private static void Marker(Node node)
    {
        Skin.Picture(node, RunArt.Sprites, "arrow").FitInto(new Vector2(46));
        Sign(node, "SLICE!", Palette.Gold, 46);
    }

    private static void LongerLines(Node node, Camera camera)
    {
        Skin.Plate(node, new Vector2(480, 130));
        Skin.Caption(node, "Your line is running out.\nThe shop sells longer ones!", 32, new Vector2(440, 110));
        node.Add(new LineDepthTutorialObject(camera));
    }
}
