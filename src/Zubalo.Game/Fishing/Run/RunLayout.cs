/*
 * Builds the objects that a fishing run moves about and returns them as one set of props. The hook
 * is made first, because the line is tied to its attachment. The hook, line, lantern and dark
 * layer hang under one tackle node, while the katana and the stage cover hang on the camera and so
 * move with it. Each prop's node starts inactive, to be shown when it is needed.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>Puts the tackle, the katana and the covers of a run on a stage.</summary>
public static class RunLayout
{
    /// <summary>The collection of the run's pictures, and of the single player's HUD and lessons.</summary>
    public const string Art = "Fishing";

    /// <summary>
    /// One above the hooked fish, so that the catch does not cover the button.
    /// </summary>
    private const int AutoReelOrder = Stage.SORTORDER_FISH_HOOKED + 1;
    private const float LanternDiameter = 9.5f;

    /// <summary>Twice the most that the camera ever shows, so that a hook at any edge leaves no gap.</summary>
    private static readonly Vector2 Darkness = 2 * Screen.SizeInUnits / CameraController.OpenWaterZoom;

    public static RunProps Create(Stage stage)
    {
        var root = stage.sceneLayer.Child("Tackle", z: 1);
        var camera = stage.mainCamera;
        var hook = Hook(root);
        // The lantern's size is in units but the fill's is in pixels, hence the multiplication:
        // both cover the same area.
        return new RunProps(
            hook,
            Line(root, stage, hook),
            Hidden(camera.Node, "SlashReceiver", root.Layer).Add(new ZB2Katana(stage, camera)),
            Hidden(root, "Lantern", root.Layer)
                .Add(
                    new Senter
                    {
                        size = Darkness,
                        diameter = LanternDiameter,
                        SortingOrder = Stage.SORTORDER_SCREENCOVER - 1,
                    }
                ),
            Hidden(root, "DarkLayer", root.Layer)
                .Add(
                    new Fill
                    {
                        Size = Darkness * Screen.PixelsPerUnit,
                        Color = Color.Hex(0x03060f),
                        SortingOrder = Stage.SORTORDER_LANTERN,
                    }
                ),
            Hidden(camera.Node, "StageCover", root.Layer).Add(new ScreenCover { camera2d = camera })
        );
    }

    /// <summary>
    /// Takes the layer separately from the parent, so that nodes under the camera still get the
    /// tackle's layer. Returns the node so that a component can be added in the same expression.
    /// </summary>
    private static Node Hidden(Node parent, string name, Layer layer)
    {
        var node = parent.Child(name);
        (node.Active, node.Layer) = (false, layer);
        return node;
    }

    /// <summary>
    /// The eye node is raised by the eye height and the skeleton's root lowered by as much. The two
    /// cancel out, so the picture stays in place while the eye becomes the point it turns about.
    /// </summary>
    private static FishingHook Hook(Node root)
    {
        var node = Hidden(root, "Hook", root.Layer);
        var eye = node.Child("Eye", y: FishingHook.EyeHeight);
        var anim = eye.Add(
            new Skeleton("Gear", "hook")
            {
                RootOffset = new Vector2(0, -FishingHook.EyeHeight),
                SortingOrder = Stage.SORTORDER_HOOK_UNDERWATER,
            }
        );
        return node.Add(new FishingHook { anim = anim, autoReelButton = AutoReelButton(node) });
    }

    /// <summary>
    /// The run driver looks for buttons on the InGameButtons layer alone; on another layer, a press
    /// here would start the drill instead.
    /// </summary>
    private static UiItem AutoReelButton(Node hook)
    {
        var button = Skin.TouchArea(hook, "AutoReel", new Vector2(150, 110)).At(0, 100);
        var face = Skin.Picture(button.Node, Art, "auto_reel");
        face.SortingOrder = AutoReelOrder;
        // The pulse sits on the picture's node rather than the button's, so the touch area keeps
        // its 150 by 110 while the picture grows and shrinks.
        face.Node.Add(new PulseScaleGameObject { Interval = 0.8f, DisplayTick = 0 });
        (button.Node.Active, button.Node.Layer) = (false, Layers.InGameButtons);
        return button;
    }

    private static FishingLine Line(Node root, Stage stage, FishingHook hook)
    {
        var node = Hidden(root, "Line", root.Layer);
        var cord = node.Add(new Polyline { Width = 0.052f, SortingOrder = Stage.SORTORDER_FISHING_LINE });
        // The core takes the cord's points and sorting order, so it runs along the same path.
        // Being 0.028 wide against 0.052, it leaves 0.012 of cord on either side.
        var core = node.Add(
            new Polyline
            {
                Points = cord.Points,
                Width = 0.028f,
                SortingOrder = cord.SortingOrder,
            }
        );
        return node.Add(
            new FishingLine(stage, cord, core, hook.attachment) { UpdateOrder = FishingLine.AfterTheRodTip }
        );
    }
}
