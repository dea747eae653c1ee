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
    /// <param name="pageHeight">Of the page, in texels, which its levels are cut to.</param>
    /// <param name="levels">How many mipmap levels to write, the picture itself included.</param>
    /// <param name="buffer">Used for a band when it is large enough for a grid's height of rows.</param>
    public static void Upload(
        Stream texels,
        (int Width, int Height) size,
        (int X, int Y) corner,
        int pageHeight,
        int levels,
        byte[] buffer,
        Write write
    )
    {
        var rowBytes = size.Width * Pixels.BytesEach;
        var rowsEach = Math.Max(1, buffer.Length / (rowBytes * Texture.Grid)) * Texture.Grid;
        var pixels = rowsEach * rowBytes <= buffer.Length ? buffer : new byte[rowsEach * rowBytes];
        for (var top = 0; top < size.Height; top += rowsEach)
        {
            var band = pixels.AsSpan(0, Math.Min(rowsEach, size.Height - top) * rowBytes);
            texels.ReadExactly(band);
            var (width, height) = (size.Width, band.Length / rowBytes);
            for (var level = 0; level < levels; level++)
            {
                var upper = (corner.Y + top) >> level;
                var rows = Math.Min(height, Math.Max(1, pageHeight >> level) - upper);
                if (rows <= 0)
                {
                    break;
                }

                write(level, new(corner.X >> level, upper, width, rows), pixels, width * rows * Pixels.BytesEach);
                (width, height) = Pixels.HalveInPlace(band, width, height);
            }
        }
    }
}
