/*
 * Holds a painted piece of a drawing together with the area it covers, so that it can be trimmed,
 * tested or drawn again in the drawing's own coordinates. Paint makes a raster from canvas calls,
 * and Trimmed copies the part that is not clear into a new one. Both fill the texels before they
 * return the raster, and no method changes them later.
 */
using System.Runtime.InteropServices;

namespace Zubalo.Bake.Atlases;

/// <summary>Premultiplied RGBA texels that cover <see cref="Area"/> of a drawing exactly.</summary>
public sealed class Raster
{
    /// <summary>The alpha from which a texel counts as the thing itself rather than its glow or shadow.</summary>
    private const byte Solid = 110;

    /// <summary>Clear texels left round a trimmed picture, so that its edge is smooth when turned or shrunk.</summary>
    private const int TrimMargin = 2;

    private readonly uint[] _texels;

    private Raster(int width, int height, SKRect area)
    {
        (Width, Height, Area) = (width, height, area);
        _texels = new uint[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public SKRect Area { get; }

    /// <summary>The part of the area that holds anything solid.</summary>
    public SKRect SolidArea => Covered(Solid) is { } texels ? AreaOf(texels) : Area;

    /// <summary>
    /// The two sides can differ slightly, because Paint rounds width and height to whole texels
    /// separately.
    /// </summary>
    private SKSize TexelSize => new(Area.Width / Width, Area.Height / Height);

    public static Raster Paint(SKRect area, float density, Action<SKCanvas> paint)
    {
        var raster = new Raster(Texels(area.Width), Texels(area.Height), area);
        using var bitmap = new SKBitmap(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Scales by the rounded size rather than the density, so that the area fills the raster
        // exactly: 10.4 units at density 2 make 21 texels, a scale of about 2.02. The translation
        // below applies to points before this scale, so it is in drawing units.
        canvas.Scale(raster.Width / area.Width, raster.Height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        paint(canvas);
        bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(raster._texels.AsSpan()));
        return raster;

        int Texels(float length) => Math.Max(1, (int)MathF.Round(length * density));
    }

    public ReadOnlySpan<uint> Row(int y) => _texels.AsSpan(y * Width, Width);

    public bool IsSolidAt(float x, float y)
    {
        // Floor keeps a point just left of the area out: -0.5 becomes -1, where a plain cast would
        // give 0. As uint, -1 is huge, so one comparison checks both ends, and Row is reached only
        // for a valid row.
        var column = (int)MathF.Floor((x - Area.Left) / TexelSize.Width);
        var row = (int)MathF.Floor((y - Area.Top) / TexelSize.Height);
        return (uint)column < Width && (uint)row < Height && Alpha(Row(row)[column]) >= Solid;
    }

    public Raster Trimmed()
    {
        // A wholly clear raster keeps its top left corner, so the result is never empty: one
        // texel, grown by the margin to at most 3 by 3.
        var kept = Covered(1) ?? SKRectI.Create(1, 1);
        kept.Inflate(TrimMargin, TrimMargin);
        // The margin stops at the raster's edge, which keeps the row slices below in range.
        kept.Intersect(SKRectI.Create(Width, Height));
        var trimmed = new Raster(kept.Width, kept.Height, AreaOf(kept));
        for (var y = 0; y < kept.Height; y++)
        {
            Row(kept.Top + y).Slice(kept.Left, kept.Width).CopyTo(trimmed._texels.AsSpan(y * kept.Width));
        }

        return trimmed;
    }

    public void DrawOn(SKCanvas canvas)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(_texels.AsSpan()));
        canvas.DrawImage(image, Area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static uint Alpha(uint texel) => texel >> 24;

    private SKRectI? Covered(byte alpha)
    {
        // Alpha is the top byte, so a texel has at least this alpha exactly when its whole value
        // is at least this number, whatever its colours.
        var least = (uint)alpha << 24;
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            var first = Row(y).IndexOfAnyInRange(least, uint.MaxValue);
            if (first >= 0)
            {
                (left, top) = (Math.Min(left, first), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, Row(y).LastIndexOfAnyInRange(least, uint.MaxValue) + 1), y + 1);
            }
        }

        // A match sets right to at least 1, so 0 means that no row had one. Right and bottom are
        // exclusive.
        return right == 0 ? null : new SKRectI(left, top, right, bottom);
    }

    private SKRect AreaOf(SKRectI texels) =>
        SKRect.Create(
            Area.Left + texels.Left * TexelSize.Width,
            Area.Top + texels.Top * TexelSize.Height,
            texels.Width * TexelSize.Width,
            texels.Height * TexelSize.Height
        );
}
