/*
 * Builds the HUD's node tree and hands its labels and buttons to a new IngameHUD, which fills and
 * slides them. Nearly everything follows one chain: a screen edge carries a peg, the peg a plate,
 * and the plate its icon and figure. The small helpers each add one link of that chain, so
 * positions are relative to the link before. Smaller depths lie nearer the viewer, which puts text
 * over icons and icons over plates.
 */
namespace Zubalo.Game.Fishing;

/// <summary>Lays out the run's HUD. Each piece hangs from a peg on an edge of the screen, about which the HUD slides it.</summary>
public static class HudLayout
{
    private const float TextDepth = -0.2f;
    private const float IconDepth = -0.1f;

    public static IngameHUD Create(Node parent, GameSession main)
    {
        var root = parent.Child("HUD");
        var (top, bottom) = (Skin.Edge(root, Anchor.UpperCenter), Skin.Edge(root, Anchor.LowerCenter));
        var fuel = Plate(Peg(bottom, "Fuel", -190), 232);
        // The bar spans -65 to 107 on a plate that reaches from -116 to 116, which leaves the left
        // end free for the fuel icon. The fuel figure is added later and lies over the bar by its
        // depth.
        var bar = Skin.Bar(fuel, new Vector2(172, 40), Palette.Leaf).At(21, 0);
        var weights = Plate(Peg(bottom, "Weights", 0), 300, 76);
        Skin.Caption(weights, "START DEPTH", 24).At(0, 54, TextDepth);
        Skin.Picture(weights, RunLayout.Art, "weight").At(-68, 2, IconDepth);
        var gold = Figure(Plate(Peg(top, "Gold", -208), 196), 0, 170);
        (gold.Color, gold.GradientColor) = (Color.White, Palette.Gold);
        return root.Add(
            new IngameHUD
            {
                goldText = gold,
                depthText = Figure(Plate(Peg(top, "Depth", 60), 280), 0, 250),
                fishIncomingValueText = Counter(Plate(Peg(top, "Incoming", 60, -50), 150), "fish", 150),
                fuelText = Counter(fuel, "fuel", 232),
                FuelBar = bar,
                fishCaughtText = Counter(Plate(Peg(bottom, "Caught", 34), 180), "hook", 180),
                xfuelText = Counter(Plate(Peg(bottom, "Reserve", 224), 164), "reserve", 164),
                startDepthText = Figure(weights, 26, 130),
                Shallower = Skin.IconButton(weights, "back", ButtonKind.Go, null).At(-138, 0).Named("Shallower"),
                Deeper = Skin.IconButton(weights, "next", ButtonKind.Go, null).At(138, 0).Named("Deeper"),
                pauseBtn = Skin.IconButton(top, "pause", ButtonKind.Go, null).At(268, -52),
                questBtn = PictureButton(Peg(bottom, "Quests", 258), "quest"),
                artefakroomBtn = PictureButton(Peg(top, "Shrine", -320, -12), "artefact"),
                main = main,
            }
        );
    }

    /// <summary>
    /// The peg holds the fixed position, so the HUD can move the plate or button below it in small
    /// offsets without knowing where on the edge it hangs.
    /// </summary>
    private static Node Peg(Node edge, string name, float x, float y = 0) => edge.Child(name).At(x, y);

    private static Node Plate(Node peg, float width, float height = 60) =>
        Skin.Plate(peg, new Vector2(width, height)).Node;

    /// <summary>
    /// IngameHUD slides the parent of a label's node, so the label must hang directly from its
    /// plate: a node put between them would move the text and leave the plate behind.
    /// </summary>
    private static Label Figure(Node plate, float x, float width) =>
        Skin.Caption(plate, "", 36, new Vector2(width, 50)).At(x, 1, TextDepth);

    /// <summary>An icon at the left end of a plate, and a figure in the rest.</summary>
    private static Label Counter(Node plate, string icon, float width)
    {
        // Both offsets count from the plate's centre. At a width of 150 the icon sits at -49, 26
        // from the left end, and the figure is 76 wide around 22, from -16 to 60. For any width
        // the figure keeps 59 clear on the left and 15 on the right.
        Skin.Picture(plate, RunLayout.Art, icon).At(26 - (width / 2), 2, IconDepth);
        return Figure(plate, 22, width - 74);
    }

    private static Button PictureButton(Node peg, string picture)
    {
        var button = Skin.Button(peg, "", ButtonKind.Info, null, new Vector2(88, 92)).Named(picture);
        // The picture hangs from the button's face, not its outer node, so it goes along with
        // whatever moves the face.
        button.Icon = Skin.Picture(button.Face.Node, RunLayout.Art, picture).At(0, 5, IconDepth);
        return button;
    }
}
