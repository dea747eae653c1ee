namespace Zubalo.Game.Lobby;

/// <summary>
/// A section of tiles, one for each catalogue item of one kind, that folds away under its header. Lengths are design
/// pixels. The list sits on its section's node, which stays active and so drives the list while its tiles are hidden.
/// </summary>
public sealed class ItemList(SectionHeader header) : CollapsibleList(header)
{
    public enum CollapseType
    {
        INVENTORY_DROPDOWN = 0,
        INVENTORY_TABLE = 1,
        INVENTORY_TABLE_WIDE = 2,
        SHOP_EMOJI = 3,
        INVENTORY_DROPDOWN_WIDE = 4,
    }

    /// <summary>Columns, the x of the first and the step between them, by layout.</summary>
    private static readonly Dictionary<CollapseType, (int Columns, float FirstX, float Step)> Grids = new()
    {
        [CollapseType.INVENTORY_DROPDOWN] = (1, 0, 0),
        [CollapseType.INVENTORY_TABLE] = (5, -205, 100),
        [CollapseType.INVENTORY_TABLE_WIDE] = (4, -205, 130),
        [CollapseType.SHOP_EMOJI] = (4, -188, 125),
        [CollapseType.INVENTORY_DROPDOWN_WIDE] = (1, -182, 0),
    };

    /// <summary>Where an animated emoji stands on a shop tile, in design pixels, and its scale.</summary>
    public const float SkelMojiX = -40;
    public const float SkelMojiY = 2;
    public const float SkelMojiScale = 0.57f;

    private const float FirstDepth = -0.2f;
    private const float DepthStep = 0.02f;

    private readonly List<long> items = [];

    public ONLINE_UPGRADES upgradeType { get; init; } = ONLINE_UPGRADES.U_NOTHING;

    public CollapseType inventoryType { get; init; }

    /// <summary>The layer that every tile is moved to once built; the list's own when not set.</summary>
    public Layer? SortedLayerName { get; init; }

    /// <summary>Of one row of tiles.</summary>
    public required float entryHeight { get; init; }

    /// <summary>Builds a tile under the node given.</summary>
    public required Func<Node, Node> entryPrefab { get; init; }

    /// <summary>The row of an empty list, and the row of a drop-down.</summary>
    public required Func<Node, Node> lockedPrefab { get; init; }

    /// <summary>Whether the list opens and closes; otherwise it is always open.</summary>
    public bool Collapsible { get; init; } = true;

    /// <summary>The local z of the section, set by the page that stacks it.</summary>
    public float zDepth { get; set; }

    /// <summary>The listed item ids, in catalogue order.</summary>
    public IReadOnlyList<long> Items => items;

    /// <summary>The parent of the tiles, in the order of <see cref="Items"/>.</summary>
    public Node ListObject => Header.Body;

    /// <summary>
    /// Builds a page's sections, top to bottom, each opening as it is built, and each a little further back than the
    /// last so that its rows slide behind the section above.
    /// </summary>
    public static void BuildSections(
        IReadOnlyList<ItemList> sections,
        float collapseTick,
        Action<CollapsibleList> moved
    )
    {
        var z = FirstDepth;
        foreach (var list in sections)
        {
            list.zDepth = z;
            list.OnHeightChanged += moved;
            list.collapseTick = collapseTick;
            list.Initialize(true);
            z += DepthStep;
        }
    }

    /// <summary>Stacks sections down from a y, in design pixels, and gives the y below the last.</summary>
    public static float StackSections(IReadOnlyList<ItemList> sections, float top)
    {
        var y = top;
        foreach (var list in sections)
        {
            list.Header.Section.At(0, y, list.zDepth);
            y -= list.height;
        }

        return y;
    }

    /// <summary>The catalogue's items of the list's kind, in catalogue order.</summary>
    public static List<long> GetUpgradeList(ONLINE_UPGRADES type) =>
        [.. Constants.onlineUpgList.Keys.Where(id => (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == type)];

    /// <summary>
    /// Builds the tiles. A list that can close starts closed and, when asked to start open, unfolds as a tap on its
    /// header would make it; an empty one has a single locked row and stays closed. One that cannot close is open at once.
    /// </summary>
    public void Initialize(bool initiallyExpanded)
    {
        items.Clear();
        items.AddRange(GetUpgradeList(upgradeType));
        var rowsHeight = items.Count == 0 ? BuildPlaceholder() : BuildTiles();
        SortLayer();
        Header.Section.LocalZ = zDepth;
        Resize(rowsHeight);
        Settle(expanded: !Collapsible);
        if (Collapsible && initiallyExpanded && items.Count > 0)
        {
            Header.Bar.Get<UiItem>().Click();
        }
    }

    public void SortLayer()
    {
        var layer = SortedLayerName ?? ListObject.Layer;
        foreach (var tile in ListObject.Children)
        {
            tile.SetLayerDeep(layer);
        }
    }

    private float BuildPlaceholder()
    {
        Place(lockedPrefab(ListObject), 0, 0);
        return entryHeight;
    }

    private float BuildTiles()
    {
        if (!Grids.TryGetValue(inventoryType, out var grid))
        {
            return 0;
        }

        var template = inventoryType == CollapseType.INVENTORY_DROPDOWN ? lockedPrefab : entryPrefab;
        for (var i = 0; i < items.Count; i++)
        {
            var tile = template(ListObject);
            if (inventoryType == CollapseType.SHOP_EMOJI)
            {
                tile.Name = $"item_{items[i]}";
                Animate(tile, items[i]);
            }

            Place(tile, grid.FirstX + (i % grid.Columns * grid.Step), i / grid.Columns);
        }

        var rows = (items.Count + grid.Columns - 1) / grid.Columns;
        return rows * entryHeight;
    }

    /// <summary>An animated emoji stands in its tile in place of the still one.</summary>
    private static void Animate(Node tile, long id)
    {
        if (
            Constants.onlineUpgList.GetValueOrDefault(id).subType == ONLINEUPG_SUBTYPES.SKELMOJI
            && tile.Children.FirstOrDefault() is { Children.Count: > 1 } icon
            && Online.SkelMoji.Instantiate(id, tile.Layer, SkelMojiScale, 0, 0) is { } moji
        )
        {
            icon.Children[1].Active = false;
            moji.SetParent(icon);
            moji.At(SkelMojiX, SkelMojiY, -0.05f);
        }
    }

    /// <summary>Puts a tile in its row, counted from the top, with its origin at its centre.</summary>
    private void Place(Node tile, float x, int row)
    {
        tile.At(x, -(row * entryHeight) - (entryHeight / 2));
        (tile.LocalScale, tile.Angle) = (Vector3.One, 0);
    }
}
