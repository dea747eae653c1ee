namespace Zubalo.Bake.Atlases;

/// <summary>A sprite on its way into an atlas. Several may share one raster, which is then stored once.</summary>
public sealed record Picture(string Name, Raster Raster, Placement Placement)
{
    public SKRect Untrimmed { get; init; } = Raster.Area;

    /// <summary>The left, top, right and bottom borders, in the drawing's pixels.</summary>
    public float[]? Slice { get; init; }
}
