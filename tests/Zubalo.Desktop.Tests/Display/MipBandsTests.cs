/*
 * Checks that MipBands.Upload, which reads a picture as a stream and hands out bands, gives the
 * same mipmaps as halving the whole picture at once. The upload callback copies each band into
 * pages held in memory. Then Pixels.HalveInPlace makes the expected levels from a copy of the
 * picture, and these are compared with the pages row by row.
 */
using Zubalo.Desktop.Display;

namespace Zubalo.Desktop.Tests.Display;

public sealed class MipBandsTests
{
    private const int Levels = 4;

    [Theory]
    [InlineData(24, 40, 8, 16, 4096, 0)] // in an atlas, bands of a grid's height
    [InlineData(24, 37, 0, 0, 37, 0)] // a page of its own, whose last band is not whole
    [InlineData(5, 3, 0, 0, 3, 0)] // smaller than a band
    [InlineData(24, 56, 0, 0, 56, 1)] // a page without the full size, whose bands span two grids
    [InlineData(24, 37, 0, 0, 37, 1)] // the same with a last band that is not whole
    public void BandsGiveTheSameMipmapsAsTheWholePicture(
        int width,
        int height,
        int x,
        int y,
        int pageHeight,
        int leftOut
    )
    {
        var picture = new byte[width * height * Pixels.BytesEach];
        new Random(width * height).NextBytes(picture);
        var pageWidth = x + width;
        // Index 0 is the first level that is kept: with leftOut 1, pages[0] has half the page's
        // sides.
        var pages = Enumerable
            .Range(0, Levels)
            .Select(level => new byte[Side(pageWidth, level + leftOut) * Side(pageHeight, level + leftOut) * 4])
            .ToArray();
        // Nine rows at full width, so the pictures of 37 rows and more cannot pass through it in
        // one go.
        var buffer = new byte[width * Pixels.BytesEach * 9];

        MipBands.Upload(
            new MemoryStream(picture),
            (width, height),
            (x, y),
            pageHeight,
            Levels,
            leftOut,
            buffer,
            (level, area, pixels, count) =>
            {
                Assert.Equal(area.Width * area.Height * Pixels.BytesEach, count);
                for (var row = 0; row < area.Height; row++)
                {
                    // The area is in texels of its own level, so the row length must be that
                    // level's too.
                    var to = (((area.Y + row) * Side(pageWidth, level + leftOut)) + area.X) * Pixels.BytesEach;
                    var rowBytes = area.Width * Pixels.BytesEach;
                    pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(pages[level].AsSpan(to));
                }
            }
        );

        var (whole, size) = (picture.ToArray(), (Width: width, Height: height));
        for (var level = 0; level < leftOut; level++)
        {
            size = Pixels.HalveInPlace(whole, size.Width, size.Height);
        }

        for (var level = leftOut; level < leftOut + Levels; level++)
        {
            for (var row = 0; row < size.Height; row++)
            {
                var rowBytes = size.Width * Pixels.BytesEach;
                // The place in the page shrinks with the level: (8, 16) in a page 32 wide is (2,
                // 4) in one 8 wide at level 2, so the first row starts at texel 4 * 8 + 2 = 34.
                var at = ((((y >> level) + row) * Side(pageWidth, level)) + (x >> level)) * Pixels.BytesEach;
                Assert.Equal(whole.AsSpan(row * rowBytes, rowBytes), pages[level - leftOut].AsSpan(at, rowBytes));
            }

            // The halved rows lie packed at the start of the same array, so the next round must
            // use the returned size.
            size = Pixels.HalveInPlace(whole, size.Width, size.Height);
        }
    }

    /// <summary>
    /// A side never falls below one texel: 3 &gt;&gt; 2 is 0 and becomes 1.
    /// </summary>
    private static int Side(int texels, int level) => Math.Max(1, texels >> level);
}
