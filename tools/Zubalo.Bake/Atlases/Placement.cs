namespace Zubalo.Bake.Atlases;

/// <summary>The way from a drawing's coordinates (y down) to world units about a pivot (y up).</summary>
public readonly record struct Placement(SKPoint Pivot, float UnitsPerPixel)
{
    private const float DesignPixel = 0.01f;

    /// <summary>The drawing's own origin and size.</summary>
    public static Placement AsDrawn => new(SKPoint.Empty, DesignPixel);

    public Placement About(SKPoint pivot) => this with { Pivot = pivot };

    public Placement Times(float factor) => this with { UnitsPerPixel = UnitsPerPixel * factor };

    public SKPoint Map(SKPoint point) => new((point.X - Pivot.X) * UnitsPerPixel, (Pivot.Y - point.Y) * UnitsPerPixel);

    public BakedBox Map(SKRect area)
    {
        var corner = Map(new SKPoint(area.Left, area.Bottom));
        return new(corner.X, corner.Y, area.Width * UnitsPerPixel, area.Height * UnitsPerPixel);
    }
}
