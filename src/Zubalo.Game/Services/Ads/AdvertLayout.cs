/*
 * Builds the node tree of the advert and returns its Advert component, which RewardedVideo
 * instantiates and then waits on until it is destroyed. Create hangs the scenery from one overlay
 * root, then hands the Advert the nodes and sprites that it works with through its properties.
 * Place makes the sprites, for Cut too, while Sign makes the outlined captions, for Name too.
 */
namespace Zubalo.Game.Services;

/// <summary>The sushi bar in which the <see cref="Advert"/> plays.</summary>
public static class AdvertLayout
{
    private const string Art = "Advert";

    public static Advert Create()
    {
        var root = OverlayLayout.Create("Advert");
        Place(root, "backdrop", 0, 0);
        Place(root, "rays", 0, 0).Node.Add(new Spin(-14));
        var fish = Place(root, "fish", 0, 0).Node;
        Place(root, "counter", 0, -238);
        Place(root, "board", 0, -216);
        Place(root, "curtain", 0, 568);
        Place(root, "lantern", -256, 400).Node.Add(new Bob { Amplitude = Vector2.Zero, Tilt = 5 });
        Place(root, "lantern", 256, 400)
            .Node.Add(
                new Bob
                {
                    Amplitude = Vector2.Zero,
                    Tilt = 5,
                    Phase = 0.4f,
                }
            );

        var advert = root.Add(
            new Advert
            {
                Fish = fish,
                Pieces =
                [
                    Place(root, "salmon", 0, 0).Node,
                    Place(root, "roll", 0, 0).Node,
                    Place(root, "tuna", 0, 0).Node,
                ],
                Cuts = [Cut(root, 35), Cut(root, -40)],
                Signs = [Name(root), Sign(root, "Sliced before it lands!", 44, y: -10).Node],
                Countdown = Skin.Counter(root.Child("Countdown").At(-170, -480), ""),
            }
        );
        Skin.Caption(root, "A word from our sponsor", 32).At(0, 490);
        // Comes after the Advert is made, because the button takes its Skip method as the handler.
        Skin.Button(root, "SKIP", ButtonKind.Danger, advert.Skip, new(200, 80)).At(190, -480);
        return advert;
    }

    /// <summary>
    /// Both lines hang from one node, so that the pair is a single entry in the Advert's Signs.
    /// </summary>
    private static Node Name(Node root)
    {
        var name = root.Child("Name").At(0, 180);
        Sign(name, "THE FLYING", 60, y: 80);
        Sign(name, "FILLET", 124, y: -30).Tinted(Palette.Gold).GradientColor = Color.Hex(0xf59a1b);
        return name;
    }

    private static Label Sign(Node parent, string text, float size, float y)
    {
        var label = Skin.Caption(parent, text, size).At(0, y);
        label.OutlineColor = Palette.DangerEdge;
        return label;
    }

    /// <summary>
    /// Both cuts share one spot and differ only in angle, 35 and -40 degrees, so they cross.
    /// </summary>
    private static Sprite Cut(Node root, float degrees)
    {
        var cut = Place(root, "slash", 0, 70);
        cut.Node.Angle = degrees;
        return cut;
    }

    /// <summary>
    /// The sprite's name is also its node's name, so the two lanterns, like the two slashes, are
    /// namesakes under the root.
    /// </summary>
    private static Sprite Place(Node root, string sprite, float x, float y) =>
        root.Child(sprite).Add(new Sprite(Art, sprite)).At(x, y);
}
