namespace Zubalo.Game.UIKit;

/// <summary>Builds the pieces that every screen is made of. Sizes are design pixels.</summary>
/// <remarks>
/// Each builder adds a child, centred on its parent and on its layer, for <see cref="Placement"/> to move. Pieces of
/// equal depth are drawn, and take touches, in the order built: the last is on top.
/// </remarks>
public static partial class Skin
{
    public const string Sprites = "Skin";

    /// <summary>How far the parchment lies inside a window's edge.</summary>
    public const float WindowBorder = 22;

    /// <summary>The patterned ground of a full screen.</summary>
    public static TiledSprite Backdrop(Node parent) =>
        parent.Child("Backdrop").Add(new TiledSprite(Sprites, "backdrop") { Size = Screen.Size });

    /// <summary>Parchment in a wooden frame.</summary>
    public static SlicedSprite Window(Node parent, Vector2 size) => Panel(parent, "window", size);

    /// <summary>A red title ribbon. It belongs on a window's top edge, and reaches 45 pixels below it.</summary>
    public static Label Ribbon(Node parent, string title, float width = 540)
    {
        var ribbon = Panel(parent, "ribbon", new Vector2(width, 100)).Node;
        var label = Caption(ribbon, title, 44, new Vector2(width - 136, 62)).At(0, 9);
        label.OutlineColor = Palette.DangerEdge;
        return label;
    }

    /// <summary>A window with a ribbon on its top edge. Returns the title.</summary>
    public static Label TitledWindow(Node parent, string title, Vector2 size)
    {
        Window(parent, size);
        var label = Ribbon(parent, title, size.X - 20);
        label.Node.Parent?.At(0, size.Y / 2);
        return label;
    }

    /// <summary>A hidden window and dimmer on a layer, for a dialog or popup to slide or fade in.</summary>
    public static Modal Modal(
        Node parent,
        string name,
        string title,
        Vector2 size,
        Layer layer,
        float depth = UIKit.Modal.DefaultDepth
    )
    {
        var holder = parent.Child(name, z: depth);
        holder.Layer = layer;
        var dimmer = Dimmer(holder);
        var window = holder.Child("Window", z: StockMotion.Rest.Z);
        window.Active = false;
        return new Modal(holder, window, dimmer, TitledWindow(window, title, size));
    }

    /// <summary>A hidden veil that darkens and blocks what is behind it. It lies just behind a sibling window at rest.</summary>
    public static Node Dimmer(Node parent)
    {
        var node = parent.Child("Dimmer", z: StockMotion.Rest.Z + 1);
        node.Active = false;
        node.Add(new Sprite(Sprites, "veil") { Alpha = StockMotion.DimmerAlpha });
        node.Add(new BackgroundOverlay());
        Blocker(node);
        return node;
    }

    /// <summary>A hidden veil in front of a screen and its dialogs, to fade in before the scene changes.</summary>
    public static Node Blindfold(Node parent) => Dimmer(parent).At(0, 0, 2 * UIKit.Modal.DefaultDepth);

    /// <summary>Keeps touches from everything behind a node.</summary>
    public static void Blocker(Node node) => node.Add(new BoxCollider { Size = 2 * Screen.SizeInUnits });

    /// <summary>Keeps touches from what is behind a panel.</summary>
    public static void Blocker(SlicedSprite panel) => panel.Node.Add(BoxCollider.Over(panel.LocalBounds));

    /// <summary>A dark, translucent pill for a counter over a picture. On parchment, a well takes its place.</summary>
    public static SlicedSprite Plate(Node parent, Vector2 size) => Panel(parent, "plate", size);

    /// <summary>A light card on parchment. Show "row_locked" or "row_chosen" on it for those states.</summary>
    public static SlicedSprite Row(Node parent, Vector2 size) => Panel(parent, "row", size);

    /// <summary>A sunken area on parchment.</summary>
    public static SlicedSprite Well(Node parent, Vector2 size) => Panel(parent, "well", size);

    /// <summary>A blue ground for a picture. Show "tile_locked" or "tile_gold" on it for those states.</summary>
    public static SlicedSprite Tile(Node parent, Vector2 size) => Panel(parent, "tile", size);

    public static SlicedSprite Tile(Node parent, float side) => Tile(parent, new Vector2(side));

    /// <summary>A wooden bar, for headers and shelves.</summary>
    public static SlicedSprite Plank(Node parent, Vector2 size) => Panel(parent, "plank", size);

    /// <summary>A node at an edge or corner of the screen, clear of the strips that the settings keep free.</summary>
    public static Node Edge(Node parent, Anchor point)
    {
        var node = parent.Child(point.ToString());
        node.Add(new CameraAnchor(point));
        node.Add(new ZB_DeviceBasedAnchor());
        return node;
    }

    /// <summary>Any of the skin's nine-sliced drawings.</summary>
    public static SlicedSprite Panel(Node parent, string sprite, Vector2 size) =>
        parent.Child(sprite).Add(new SlicedSprite(Sprites, sprite) { Size = size });
}
