namespace Zubalo.Bake.Atlases;

/// <summary>One texture of an atlas, filled shelf by shelf with rasters that arrive tallest first.</summary>
public sealed class AtlasPage(int width, int height)
{
    /// <summary>
    /// Texels round each raster that repeat its edge. They keep tiles seamless, and neighbours out of each other's
    /// mipmaps.
    /// </summary>
    public const int Padding = 4;

    /// <summary>Cells start on this grid, so that no texel of the first three mipmaps straddles two of them.</summary>
    private const int CellGrid = 8;

    /// <summary>A page's sides are multiples of this, so that its mipmaps halve evenly.</summary>
    private const int PageGrid = 64;

    private readonly List<SKRectI> _shelves = [];
    private readonly Dictionary<Raster, SKPointI> _corners = [];

    public BakedPage Size => new(RoundUp(_shelves.Max(shelf => shelf.Right), PageGrid), RoundUp(Used, PageGrid));

    private int Used => _shelves.Count == 0 ? 0 : _shelves[^1].Bottom;

    public static SKSizeI CellOf(Raster raster) =>
        new(RoundUp(raster.Width + 2 * Padding, CellGrid), RoundUp(raster.Height + 2 * Padding, CellGrid));

    /// <summary>Returns where the raster now lies, or null when there is no room for it.</summary>
    public BakedBox? TryAdd(Raster raster)
    {
        var cell = CellOf(raster);
        var index = _shelves.FindIndex(shelf => shelf.Right + cell.Width <= width && cell.Height <= shelf.Height);
        if (index < 0)
        {
            if (cell.Width > width || Used + cell.Height > height)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add(SKRectI.Create(0, Used, 0, cell.Height));
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Right = shelf.Right + cell.Width };
        _corners[raster] = new(shelf.Right, shelf.Top);
        return new(shelf.Right + Padding, shelf.Top + Padding, raster.Width, raster.Height);
    }

    public uint[] Compose()
    {
        var size = Size;
        var texels = new uint[size.Width * size.Height];
        foreach (var (raster, corner) in _corners)
        {
            var cell = CellOf(raster);
            for (var y = 0; y < cell.Height; y++)
            {
                var from = raster.Row(Math.Clamp(y - Padding, 0, raster.Height - 1));
                var to = texels.AsSpan((corner.Y + y) * size.Width + corner.X, cell.Width);
                to[..Padding].Fill(from[0]);
                from.CopyTo(to[Padding..]);
                to[(Padding + from.Length)..].Fill(from[^1]);
            }
        }

        return texels;
    }

    private static int RoundUp(int value, int grid) => (value + grid - 1) / grid * grid;
}
