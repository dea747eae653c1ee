namespace Zubalo.Game.Fishing;

/// <summary>A window onto a small sea chart, as nearly centred on a pinned spot as the chart's edges allow.</summary>
public sealed class OpenwaterLocationMap : Component
{
    /// <summary>The side of the square chart, in world units.</summary>
    public const float MAPSIZE = 10.8f;

    // From the world map to this chart, whose origin is its lower left corner.
    private static readonly Vector2 basePos = new(0, 7);
    private static readonly Vector2 ChartScale = new(0.75789475f, 0.7714286f);

    public required ClippedSprWOffset mapSprite { get; init; }
    public required Node locationPin { get; init; }

    /// <summary>The origin of whatever lies on the chart and pans with it.</summary>
    public required Node Landmarks { get; init; }

    /// <summary>Where a point of the world map lies on the chart.</summary>
    public static Vector2 ToChart(Vector2 point) => (basePos + point) * ChartScale;

    public void Set(int index)
    {
        if ((uint)index >= Constants.OPENWATER_INFO.Count)
        {
            return;
        }

        var spot = ToChart(Constants.OPENWATER_INFO[index].relativeIslandPos.XY);
        var window = mapSprite.ClipRect.Size;
        mapSprite.uvOffset = Vector2.Clamp((spot / MAPSIZE) - (window / 2), Vector2.Zero, Vector2.One - window);
        var corner = mapSprite.uvOffset * MAPSIZE;
        Landmarks.LocalPosition = (-corner).WithZ(0);
        locationPin.LocalPosition = (spot - corner).WithZ(0);
    }
}
