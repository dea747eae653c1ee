/*
 * Builds two folded lists in one column and follows the second header on screen while the first
 * unfolds and folds again. The header's height on screen is the only measure: it must drop by the
 * height of the row and return.
 */
using Zubalo.Game.Shop;
using Zubalo.Game.UIKit;

namespace Zubalo.Game.Tests.UIKit;

public sealed class CollapsibleListTests
{
    private const float Rows = 200;
    private const float Tolerance = 0.1f;

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AListPushesThoseBelowItDownAsItUnfolds(float seconds)
    {
        using var player = Player.InScene(scene =>
        {
            var root = MainUiCamera.Create(scene.Root, Layers.UI).Node;
            var column = new CollapsibleColumn<CollapsibleList>(_ => { });
            foreach (var title in new[] { "First", "Second" })
            {
                var header = SectionHeader.Create(root, title, IslandSection.Banners, "seasonal");
                var list = column.Add(new CollapsibleList(header) { collapseTick = seconds });
                list.AddRow("Row", Rows);
                list.Settle(expanded: false);
            }
        });
        var closed = player.PointOf("Second").Y;

        player.Click("First").Wait(0.1f);
        // With a tick of 0 the full 200 is covered at once; with 0.5 the header must still be on
        // its way after 0.1 seconds.
        Assert.Equal(seconds == 0, closed - player.PointOf("Second").Y > Rows - Tolerance);
        Assert.Equal(closed - Rows, player.Wait(seconds).PointOf("Second").Y, Tolerance);
        Assert.Equal(closed, player.Click("First").Wait(1).PointOf("Second").Y, Tolerance);
    }
}
