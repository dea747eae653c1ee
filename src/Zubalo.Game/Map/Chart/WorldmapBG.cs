namespace Zubalo.Game.Map;

/// <summary>Fits the chart to the screen's shape, and marks the open water on it.</summary>
public sealed class WorldmapBG : Component
{
    /// <summary>The chart is designed for screens no wider than this share of their height.</summary>
    private const float DesignedAspect = 0.5f;

    private Vector3[] originalPos = [];
    private float adjustFactor = 1;

    /// <summary>The chart's width in world units.</summary>
    public required float horizontalSize { get; init; }
    public required Camera worldMapCamera { get; init; }
    public required AutoAdjustWidth_SlicedSpr topDash { get; init; }
    public required TiledSprite ocean { get; init; }
    public required Node topLeftCorner { get; init; }
    public required Node topRgtCorner { get; init; }
    public required Node btmRightCorner { get; init; }

    /// <summary>All that shrinks on a wider screen: the islands, the compass and the rest of the scenery.</summary>
    public required IReadOnlyList<Node> islandObjects { get; init; }
    public required Node openWaterRoot { get; init; }
    public required Func<Node, OpenWaterInfo, OpenwaterIsland> openWaterPrefab { get; init; }

    /// <summary>Each open-water marker's habitat and position, a line each, for filling the table of spots.</summary>
    public string OpenWaterLocationConstants =>
        string.Join(",\n", openWaterRoot.FindAllInChildren<OpenwaterIsland>().Select(Describe));

    /// <summary>Takes the present positions as the designed ones.</summary>
    public void RecordPos() => originalPos = [.. islandObjects.Select(node => node.LocalPosition)];

    public void Adjust()
    {
        var screen = worldMapCamera.Extents.Size;
        ocean.Size = new Vector2(horizontalSize, screen.Y) * Screen.PixelsPerUnit;
        topLeftCorner.LocalPosition = new Vector3(0, screen.Y / 2, 0);
        topRgtCorner.LocalPosition = new Vector3(horizontalSize, screen.Y / 2, 0);
        btmRightCorner.LocalPosition = new Vector3(horizontalSize, -screen.Y / 2, 0);

        var aspect = screen.X / screen.Y;
        adjustFactor = aspect > DesignedAspect ? 0.75f + ((0.75f - aspect) * 0.25f) : 1;
        Log.Info($"Aspect ratio = {aspect}, Adjust factor = {adjustFactor}");
        foreach (var (node, designed) in islandObjects.Zip(originalPos))
        {
            Place(node, designed);
        }

        topDash.Adjust();
    }

    public void SetOpenwaterLocation()
    {
        foreach (var marker in openWaterRoot.Children)
        {
            marker.Destroy();
        }

        var location = GameData.Instance.OpenwaterLocation;
        if (location >= 0 && location < Constants.OPENWATER_INFO.Count)
        {
            var spot = Constants.OPENWATER_INFO[location];
            Place(openWaterPrefab(openWaterRoot, spot).Node, spot.relativeIslandPos);
        }
    }

    private static string Describe(OpenwaterIsland marker)
    {
        var at = marker.Node.LocalPosition;
        return $"{marker.habitat.Key()}, {at.X:F3}, {at.Y:F3}, {at.Z:F3}";
    }

    private void Place(Node node, Vector3 designed) =>
        (node.LocalPosition, node.LocalScale) = (
            designed with
            {
                Y = designed.Y * adjustFactor,
            },
            new Vector3(adjustFactor)
        );
}
