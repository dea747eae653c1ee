namespace Zubalo.Game.UIKit;

public static partial class Skin
{
    private const float PressedScale = 1.07f;

    /// <summary>How far above a button's centre the centre of its face is, because of the lip.</summary>
    private const float FaceRise = 4;
    private const float BarRim = 5;
    private const float KnobReach = 72;

    /// <summary>A glossy button, named after its caption.</summary>
    public static Button Button(Node parent, string caption, ButtonKind kind, Action? onClick, Vector2? size = null)
    {
        var box = size ?? new Vector2(250, 88);
        var item = TouchArea(parent, caption, box, onClick);
        var face = Panel(item.Node, "button_confirm", box);
        var label = Caption(face.Node, caption, MathF.Min(box.Y * 0.44f, 52), box - new Vector2(32, 20))
            .At(0, FaceRise);
        item.Node.Add(new ZB_UIButton { scaleGameObject = face.Node, scaleOnButtonDown = PressedScale });
        if (parent.Layer == Layers.Scrolled)
        {
            item.Node.Add(new ZB_UIButton1 { scaleBump = PressedScale - 1, buttonClickSound = "" });
        }

        return item.Node.Add(new Button(item, face, label) { Kind = kind });
    }

    /// <summary>A square button with one of the skin's icons, named after it. Show another sprite on its icon as needed.</summary>
    public static Button IconButton(Node parent, string icon, ButtonKind kind, Action? onClick, float side = 76)
    {
        var button = Button(parent, "", kind, onClick, new Vector2(side, side + FaceRise)).Named(icon);
        button.Icon = Icon(button.Face.Node, icon).At(0, FaceRise).FitInto(new Vector2(side * 0.68f));
        return button;
    }

    /// <summary>A tall button with a picture over its caption.</summary>
    public static Button PictureButton(
        Node parent,
        string caption,
        string collection,
        string picture,
        Action? onClick,
        float width = 130
    )
    {
        var button = Button(parent, caption, ButtonKind.Go, onClick, new Vector2(width, 118));
        button.Icon = Picture(button.Face.Node, collection, picture).At(0, 22).FitInto(new Vector2(84, 66));
        button.Caption.At(0, -27).Size = 26;
        return button;
    }

    /// <summary>An invisible, silent item.</summary>
    public static UiItem TouchArea(Node parent, string name, Vector2 size, Action? onClick = null)
    {
        var item = Touchable(parent.Child(name), size);
        item.Clicked += onClick;
        return item;
    }

    /// <summary>Makes an item of a node that is there already, such as a row of a list.</summary>
    public static UiItem Touchable(Node node, Vector2 size)
    {
        node.Add(new BoxCollider { Size = size / Screen.PixelsPerUnit });
        return node.Add(new UiItem());
    }

    public static UiToggle Toggle(Node parent, string name, bool isOn, string sound = ZB_UIButton.StockClick)
    {
        var item = TouchArea(parent, name, new Vector2(140, 72));
        item.Node.Add(new ZB_UISndComponent(item) { clickButtonSound = sound });
        var look = item.Node.Add(
            new ToggleControl
            {
                onStateGO = SwitchState(item.Node, "switch_on", "ON", 1, Palette.ConfirmEdge),
                offStateGO = SwitchState(item.Node, "switch_off", "OFF", -1, Palette.LockedEdge),
                IsOn = isOn,
            }
        );
        var toggle = item.Node.Add(new UiToggle(item, isOn));
        toggle.Toggled += state => look.IsOn = state;
        return toggle;
    }

    /// <summary>A slider from 0 to 1, until it is given another range.</summary>
    public static ZB_Slider Slider(Node parent, string name, float width)
    {
        var item = TouchArea(parent, name, new Vector2(width, KnobReach));

        // The first collider is the track. At either end of it, half of the knob hangs over.
        item.Node.Add(new BoxCollider { Size = new Vector2(width + KnobReach, KnobReach) / Screen.PixelsPerUnit });
        var filling = Bar(item.Node, new Vector2(width + (2 * BarRim), 30), Palette.Leaf);
        var slider = item.Node.Add(
            new ZB_Slider(item) { button = Picture(item.Node, Sprites, "knob").Node, Filling = filling }
        );
        slider.value = 0;
        return slider;
    }

    /// <summary>An empty progress bar.</summary>
    public static SlicedProgressBar Bar(Node parent, Vector2 size, Color color)
    {
        var track = Panel(parent, "bar_track", size).Node;
        var inner = size - new Vector2(2 * BarRim);
        var fill = Panel(track, "bar_fill", inner).At(-inner.X / 2, 0);
        fill.Anchor = Anchor.MiddleLeft;
        return track.Add(
            new SlicedProgressBar(fill)
            {
                maxDimension = inner,
                clrStart = color,
                clrEnd = color,
            }
        );
    }

    /// <summary>An empty list that hangs from its top centre.</summary>
    public static ScrollList ScrollList(Node parent, string name, Vector2 size)
    {
        var item = TouchArea(parent, name, size);
        var content = item.Node.Child("Content");
        content.Layer = Layers.Scrolled;
        var thumb = Panel(item.Node, "thumb", new Vector2(8, 0)).At(0, 0, -0.5f);
        (thumb.Anchor, thumb.Visible) = (Anchor.UpperCenter, false);
        return item.Node.Add(
            new ScrollList
            {
                Scroller = content.Add(new ScrollingControl(item)),
                Mask = item.Node.Add(new ClipMask { Area = default }),
                TouchArea = item.Node.Get<BoxCollider>(),
                Thumb = thumb,
                Size = size,
            }
        );
    }

    /// <summary>A switch with its knob to the right (side 1) or the left (side -1).</summary>
    private static Node SwitchState(Node parent, string groove, string word, int side, Color edge)
    {
        var state = Picture(parent, Sprites, groove).Node;
        Caption(state, word, 24).At(-24 * side, 0).OutlineColor = edge;
        Picture(state, Sprites, "knob").At(36 * side, 0);
        return state;
    }
}
