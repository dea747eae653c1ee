/*
 * Builds the sea chart from fixed tables of islands, routes, sights and drifting wildlife. The
 * constructor hangs one chart node from the screen's left edge, gives it a scroller and sets the
 * islands on it. Background then adds the rest and hands the nodes to a WorldmapBG, whose Adjust
 * fits them to the screen. Everything hangs from the chart node, so the scroller moves it all by
 * that node's x.
 */
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Game.Map;

/// <summary>The sea chart: where the islands lie, the routes between them, and what else is out there.</summary>
/// <remarks>Positions are world units from the middle of the chart's left edge, before it is fitted to the screen.</remarks>
internal sealed class ChartLayout
{
    private const string Art = WorldmapLayout.Art;
    private const float Width = 19.6f;
    private const float DotSpacing = 0.3f;

    // They keep clear of every spot of Constants.OPENWATER_INFO.
    public static readonly IReadOnlyList<(ISLANDS Id, string Rig, Vector2 Position)> Sites =
    [
        (ISLAND_TRANQUIL, "tranquil", new(2.1f, 0.7f)),
        (ISLAND_DINO, "dino", new(8.2f, -0.45f)),
        (ISLAND_COVE, "cove", new(7.7f, 3.45f)),
        (ISLAND_FOOD, "food", new(11.2f, 2.2f)),
        (ISLAND_DRAGON, "dragon", new(11.9f, -2.9f)),
        (ISLAND_PIXIE, "pixie", new(15.3f, 2.85f)),
        (ISLAND_VILLAGE, "village", new(1.65f, -3.9f)),
        (ISLAND_SUSHISHRINE, "shrine", new(4.55f, -1.85f)),
        (ISLAND_DEDEVEDO, "arena", new(4.85f, 4.2f)),
        (ISLAND_MOREAU, "moreau", new(17.8f, -2.4f)),
        (ISLAND_POSEIDON, "poseidon", new(15f, -0.65f)),
    ];

    /// <summary>Each curves towards its bend, and leads to an island that the first helps to open.</summary>
    private static readonly (ISLANDS From, Vector2 Bend, ISLANDS To)[] Routes =
    [
        (ISLAND_TRANQUIL, new(5.4f, 1.6f), ISLAND_DINO),
        (ISLAND_TRANQUIL, new(0.2f, -1.4f), ISLAND_VILLAGE),
        (ISLAND_VILLAGE, new(3.9f, -4.6f), ISLAND_SUSHISHRINE),
        (ISLAND_DINO, new(6f, 1.6f), ISLAND_COVE),
        (ISLAND_DINO, new(9.4f, -3f), ISLAND_DRAGON),
        (ISLAND_COVE, new(9.7f, 4f), ISLAND_FOOD),
        (ISLAND_FOOD, new(12.8f, 4.4f), ISLAND_PIXIE),
        (ISLAND_PIXIE, new(18.4f, 2f), ISLAND_MOREAU),
    ];

    private static readonly (string Rig, Vector2 Position)[] Sights =
    [
        ("compass", new(7.7f, -4f)),
        ("junk", new(4.65f, 1.4f)),
        ("rocks", new(12.2f, 5f)),
        ("whale", new(18.2f, 3.9f)),
        ("serpent", new(14.9f, -4.3f)),
        ("rocks", new(13.1f, 0.2f)),
        ("islet", new(5.85f, -4.7f)),
        ("islet", new(18.6f, 0.7f)),
    ];

    private static readonly (float X, float Y, float Speed)[] Gulls =
    [
        (4, 2.2f, 0.35f),
        (9, -2.6f, 0.28f),
        (15, 1.2f, 0.4f),
    ];

    private static readonly (float X, float Y, float Speed)[] Shoals =
    [
        (3, 2.7f, -0.14f),
        (5.5f, -3.2f, -0.18f),
        (10, 0.6f, -0.12f),
        (14, -2.3f, -0.2f),
        (18, 1.6f, -0.16f),
    ];

    private readonly Node _chart;
    private readonly Camera _camera;

    public ChartLayout(Node root, UiCamera camera)
    {
        _camera = camera.Camera;
        var touchArea = Skin.TouchArea(root, "Sea", Screen.Size).At(0, 0, 9);
        // The outer node holds the offset to the screen's left edge, so the scroller can count the
        // chart's own x from 0. The touch area at z 9 stays behind the chart, whose ocean lies at
        // 5 + 3 = 8.
        _chart = root.Child("LeftEdge", x: -Screen.SizeInUnits.X / 2, z: 5).Child("Chart");
        // The scroller looks for a tapped island on this node's layer.
        _chart.Layer = Layers.Scrolled;
        Scroller = _chart.Add(new ChartScroller(touchArea, camera));
        Islands =
        [
            .. Sites.Select(site => IslandLayout.Create(Spot(site.Id.Key(), site.Position, 1), site.Id, site.Rig)),
        ];
    }

    public ChartScroller Scroller { get; }
    public IReadOnlyList<WorldmapIsland> Islands { get; }

    /// <summary>
    /// Throws for an id that Sites lacks, such as ISLAND_OPENWATER, or lists twice, so routes may
    /// join only islands listed there.
    /// </summary>
    public Node this[ISLANDS id] => Islands.Single(island => island.islandID == id).Node;

    public static string PictureOf(ISLANDS id) => Sites.Single(site => site.Id == id).Rig;

    /// <summary>Adds the sea and its scenery under the islands.</summary>
    public WorldmapBG Background(AutoAdjustWidth_SlicedSpr topDash)
    {
        AddWildlife();
        // The ocean has no size and the corners lie at the chart's origin until Adjust sets them.
        var background = _chart.Add(
            new WorldmapBG
            {
                horizontalSize = Width,
                worldMapCamera = _camera,
                topDash = topDash,
                ocean = _chart
                    .Child("Ocean", z: 3)
                    .Add(new TiledSprite(Art, "ocean") { Size = default, Anchor = Anchor.MiddleLeft }),
                topLeftCorner = Corner(1, 1),
                topRgtCorner = Corner(-1, 1),
                btmRightCorner = Corner(-1, -1),
                islandObjects =
                [
                    .. Islands.Select(island => island.Node),
                    .. Routes.SelectMany(Dots),
                    .. Sights.Select(Sight),
                ],
                openWaterRoot = _chart.Child("OpenWater", z: 0.95f),
                openWaterPrefab = MarkerLayouts.OpenWater,
            }
        );
        // Adjust pairs islandObjects with these positions and would place none of them without
        // this call. Recorded after an Adjust, a y of 4 at factor 0.8 would start from 3.2 and
        // shrink again to 2.56.
        background.RecordPos();
        return background;
    }

    /// <summary>
    /// Gulls at z 0.9 pass over the islands at 1, and shoals at 2.5 lie between the routes at 2 and
    /// the ocean at 3. Neither joins islandObjects, so Adjust leaves their height and size alone.
    /// </summary>
    private void AddWildlife()
    {
        foreach (var lane in Gulls)
        {
            Wanderer("Gulls", lane, 0.9f).Add(new Skeleton(Art, "gulls") { Looping = "idle" });
        }

        foreach (var lane in Shoals)
        {
            Wanderer("Shoal", lane, 2.5f).Add(new Sprite(Art, "shoal"));
        }
    }

    private Node Wanderer(string name, (float X, float Y, float Speed) lane, float z) =>
        _chart.Child(name, lane.X, lane.Y, z).Add(new Drift(lane.Speed, -1, Width + 1)).Node;

    private Node Spot(string name, Vector2 position, float z) => _chart.Child(name, position.X, position.Y, z);

    /// <summary>
    /// The picture serves the top left corner as it is, and a factor of -1 mirrors it for another.
    /// </summary>
    private Node Corner(float flipX, float flipY) =>
        _chart.Child("Corner").Add(new Sprite(Art, "corner") { Scale = new Vector2(flipX, flipY) }).Node;

    private Node Sight((string Rig, Vector2 Position) sight) =>
        Spot(sight.Rig, sight.Position, 1.5f).Add(new Skeleton(Art, sight.Rig) { Looping = "idle" }).Node;

    /// <summary>
    /// Walks a quadratic curve from island to island by blending two lerps. Halfway from Tranquil
    /// to Village, these give (1.15, -0.35) and (0.925, -2.65), and their middle is (1.0375, -1.5).
    /// The bends are in designed units, so the islands must still stand at their designed
    /// positions.
    /// </summary>
    private IEnumerable<Node> Dots((ISLANDS From, Vector2 Bend, ISLANDS To) route)
    {
        const int Samples = 200;
        var (from, to) = (this[route.From].LocalPosition.XY, this[route.To].LocalPosition.XY);
        var last = from;
        for (var i = 1f; i < Samples; i++)
        {
            var time = i / Samples;
            var point = Vector2.Lerp(Vector2.Lerp(from, route.Bend, time), Vector2.Lerp(route.Bend, to, time), time);
            // Equal steps of time cover unequal distances, so a dot is set only once the point is
            // 0.3 from the last one. The first island's centre counts as the last dot but gets
            // none.
            if (Vector2.Distance(point, last) >= DotSpacing)
            {
                last = point;
                yield return Spot("Route", point, 2).Add(new Sprite(Art, "route_dot")).Node;
            }
        }
    }
}
