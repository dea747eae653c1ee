namespace Zubalo.Game.UIKit;

public static partial class Skin
{
    /// <summary>Dark, plain text for parchment. It wraps and shrinks to its box.</summary>
    public static Label Text(Node parent, string text, float size, Vector2 box, Anchor anchor = Anchor.MiddleCenter) =>
        parent
            .Child("Text")
            .Add(
                new Label
                {
                    Text = text,
                    Style = TextStyle.Plain,
                    Size = size,
                    Box = box,
                    Wrap = true,
                    Anchor = anchor,
                    Color = Palette.Text,
                }
            );

    /// <summary>Light, outlined text for pictures and buttons. It shrinks to its box, when it has one.</summary>
    public static Label Caption(
        Node parent,
        string text,
        float size,
        Vector2 box = default,
        Anchor anchor = Anchor.MiddleCenter
    ) =>
        parent
            .Child("Caption")
            .Add(
                new Label
                {
                    Text = text,
                    Style = TextStyle.Outlined,
                    Size = size,
                    Box = box,
                    Anchor = anchor,
                }
            );

    /// <summary>A sprite, centred whatever its pivot.</summary>
    public static Sprite Picture(Node parent, string collection, string sprite) =>
        parent.Child(sprite).Add(new Sprite(collection, sprite) { Anchor = Anchor.MiddleCenter });

    /// <summary>A centred sprite whose picture is chosen later.</summary>
    public static Sprite BlankPicture(Node parent, string name) =>
        parent.Child(name).Add(new Sprite { Anchor = Anchor.MiddleCenter });

    /// <summary>One of the skin's drawings named <c>icon_*</c>.</summary>
    public static Sprite Icon(Node parent, string name) => Picture(parent, Sprites, $"icon_{name}");

    /// <summary>A figure on a plate, such as the player's gold, over a picture.</summary>
    public static Label Counter(Node plateParent, string text, float width = 230) =>
        Caption(Plate(plateParent, new Vector2(width, 56)).Node, text, 36, new Vector2(width - 32, 50));

    /// <summary>A figure in a well, for parchment, where a counter's dark plate would look like a smudge.</summary>
    public static Label WellCounter(Node wellParent, string text, float width = 230) =>
        Caption(Well(wellParent, new Vector2(width, 56)).Node, text, 36, new Vector2(width - 32, 50));

    /// <summary>A red bubble with a word or number that calls for attention. Place and hide the parent, not the label.</summary>
    public static Label Badge(Node parent, string text, float width = 44)
    {
        var label = Caption(Panel(parent, "badge", new Vector2(width, 44)).Node, text, 24, new Vector2(width - 12, 36));
        label.OutlineColor = Palette.DangerEdge;
        return label;
    }

    /// <summary>A hand that keeps tapping the spot where it is placed.</summary>
    public static Skeleton Pointer(Node parent) =>
        parent.Child("Pointer").Add(new Skeleton(Sprites, "pointer") { Looping = "idle" });

    public static Sprite Spinner(Node parent) => Turning(Picture(parent, Sprites, "spinner"), -300);

    /// <summary>Slowly turning golden rays, to go behind a prize.</summary>
    public static Sprite Rays(Node parent, float diameter) =>
        Turning(
            Picture(parent, Sprites, "rays").FitInto(new Vector2(diameter), float.MaxValue).Tinted(Palette.Gold),
            -18
        );

    private static Sprite Turning(Sprite sprite, float degreesPerSecond)
    {
        sprite.Node.Add(new Spin(degreesPerSecond));
        return sprite;
    }
}
