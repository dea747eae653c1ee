/*
 * Furnishes a node that the chart has already placed with a tap area, a looping picture, a name
 * board, a padlock and a banner, and returns the WorldmapIsland that holds them. Most islands also
 * get a species bar, which stays empty until IslandProgress.Sync fills it.
 */
namespace Zubalo.Game.Map;

/// <summary>An island with its name board.</summary>
internal static class IslandLayout
{
    private const string Art = WorldmapLayout.Art;
    private const float BoardZ = -0.2f;
    /// <summary>
    /// Nearer than BoardZ, so that the words show over the board and the bar.
    /// </summary>
    private const float TextZ = -0.3f;
    private const float BoardY = -82;
    private const float BarY = -120;

    /// <summary>
    /// In world units, unlike the design pixels of the offsets below: y runs from -1.13 to 1.63.
    /// </summary>
    private static readonly Rect TapArea = Rect.Around(new Vector2(0, 0.25f), new Vector2(2.9f, 2.76f));

    public static WorldmapIsland Create(Node node, ISLANDS id, string rig)
    {
        node.Add(BoxCollider.Over(TapArea));
        var picture = node.Child("Picture").Add(new Skeleton(Art, rig) { Looping = "idle" });
        if (id is not (ISLANDS.ISLAND_VILLAGE or ISLANDS.ISLAND_SUSHISHRINE or ISLANDS.ISLAND_DEDEVEDO))
        {
            SpeciesBar(node, id);
        }

        node.Child("Board").At(0, BoardY, BoardZ).Add(new Sprite(Art, "name_board"));
        // The names are indexed by the enum's value, so their order must follow ISLANDS.
        Skin.Text(node, TextConst.ISLAND_NAMES[(int)id], 28, new Vector2(216, 40)).At(0, BoardY + 1, TextZ);
        return node.Add(
            new WorldmapIsland
            {
                islandID = id,
                Picture = picture.Node,
                Padlock = Skin.Picture(node, Art, "padlock").At(-132, BoardY + 8, BoardZ).Node,
                TwelveDaysBanner = MarkerLayouts.Bubble(
                    node,
                    "TwelveDays",
                    "bubble_gift",
                    "12 DAYS",
                    new Vector2(136, 42)
                ),
            }
        );
    }

    /// <summary>
    /// The bar is anchored at its left end, x -78, so a growing width fills it rightwards: 3 of 12
    /// species make it 39 wide.
    /// </summary>
    private static void SpeciesBar(Node node, ISLANDS id)
    {
        node.Child("Track").At(0, BarY, BoardZ).Add(new Sprite(Art, "species_track"));
        node.Add(
            new IslandProgress
            {
                island = id,
                progressBar = node.Child("Bar")
                    .At(-IslandProgress.FullWidth / 2, BarY, BoardZ)
                    .Add(
                        new SlicedSprite(Art, "species_bar") { Size = new Vector2(0, 22), Anchor = Anchor.MiddleLeft }
                    ),
                progressCounter = Skin.Caption(node, "", 26).At(0, BarY, TextZ),
            }
        );
    }
}
