/*
 * Packs random rectangles into a Skyline of 64 by 128 and records each covered cell in a set, so
 * that an overlap shows as a cell added twice. It then checks that clearing frees the whole area.
 */
using Zubalo.Desktop.Display;

namespace Zubalo.Desktop.Tests.Display;

public sealed class SkylineTests
{
    [Fact]
    public void RectanglesNeverOverlapOrStickOutAndClearingMakesRoomAgain()
    {
        var (skyline, taken, random) = (new Skyline(64, 128), new HashSet<(int, int)>(), new Random(1));
        for (var i = 0; i < 500; i++)
        {
            var (width, height) = (random.Next(1, 12), random.Next(1, 12));
            // The pattern does not match null, so a rectangle that found no room is passed over.
            if (skyline.TryAdd(width, height) is var (column, row))
            {
                Assert.True(column + width <= 64 && row + height <= 128);
                var cells = Enumerable.Range(0, width * height).Select(n => (column + (n % width), row + (n / width)));
                Assert.All(cells, cell => Assert.True(taken.Add(cell)));
            }
        }

        // More than half of the 8192 cells must be covered, or a packer that refuses nearly
        // everything would pass.
        Assert.True(taken.Count > 64 * 128 / 2);
        Assert.Null(skyline.TryAdd(64, 128));
        skyline.Clear();
        Assert.Equal((0, 0), skyline.TryAdd(64, 128));
    }
}
