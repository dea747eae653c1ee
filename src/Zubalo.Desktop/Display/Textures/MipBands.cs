namespace Zubalo.Desktop.Display;

/// <summary>
/// Reads a picture a band of rows at a time and gives each band with its first mipmaps, so that a picture of any size
/// passes through one small buffer. Bands start on the grid, so their mipmaps line up with those of the bands above.
/// </summary>
public static class MipBands
{
    /// <summary>One level of one band, and where it goes on its page.</summary>
    public delegate void Write(int level, Xna.Rectangle area, byte[] pixels, int byteCount);

    /// <param name="texels">Premultiplied RGBA, top row first.</param>
    /// <param name="size">Of the picture, in texels.</param>
    /// <param name="corner">Where its upper left corner goes on the page.</param>
    /// <param name="pageHeight">Of the page, in texels at the picture's own scale, which its levels are cut to.</param>
    /// <param name="levels">How many mipmap levels to write, the picture itself included.</param>
    /// <param name="leftOut">
    /// How many of the finest levels to make but not write: the page's first level is then the picture's next, and
    /// its sides are halved that many times. The levels written are counted in the page's own.
    /// </param>
    /// <param name="buffer">Used for a band when it is large enough for a grid's height of rows.</param>
    public static void Upload(
        Stream texels,
        (int Width, int Height) size,
        (int X, int Y) corner,
        int pageHeight,
        int levels,
        int leftOut,
        byte[] buffer,
        Write write
    )
    {
        var rowBytes = size.Width * Pixels.BytesEach;
        // Each level left out halves the bands once more, so they must start on a grid that many times coarser.
        var grid = Texture.Grid << leftOut;
        var rowsEach = Math.Max(1, buffer.Length / (rowBytes * grid)) * grid;
        var pixels = rowsEach * rowBytes <= buffer.Length ? buffer : new byte[rowsEach * rowBytes];
        for (var top = 0; top < size.Height; top += rowsEach)
        {
            var band = pixels.AsSpan(0, Math.Min(rowsEach, size.Height - top) * rowBytes);
            texels.ReadExactly(band);
            var (width, height) = (size.Width, band.Length / rowBytes);
            for (var level = 0; level < leftOut + levels; level++)
            {
                var upper = (corner.Y + top) >> level;
                var rows = Math.Min(height, Math.Max(1, pageHeight >> level) - upper);
                if (rows <= 0)
                {
                    break;
                }

                if (level >= leftOut)
                {
                    var area = new Xna.Rectangle(corner.X >> level, upper, width, rows);
                    write(level - leftOut, area, pixels, width * rows * Pixels.BytesEach);
                }

                (width, height) = Pixels.HalveInPlace(band, width, height);
            }
        }
    }
}
