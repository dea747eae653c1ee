/*
 * Checks the layout helpers that fit things to a space: edges and scroll views to screen insets, a
 * sprite to a box, and a collider to the children of its item. Sizes are given in pixels and
 * positions read back in units of 100 pixels.
 */
using static Zubalo.Game.UIKit.SpriteScalerClipper;

namespace Zubalo.Game.Tests.UIKit;

public sealed class FittingTests : BlankScreen
{
    [Fact]
    public void EdgesAndScrollViewsMakeRoomForTheInsets()
    {
        var top = Skin.Edge(Root, Anchor.UpperCenter);
        var list = Skin.ScrollList(Root, "list", new Vector2(500, 760));
        var view = Root.Add(
            new AutoAdjust_ScrollView
            {
                backgroundSprite = Skin.Window(Root, new Vector2(600, 800)),
                List = list,
                gapSize = 100,
            }
        );

        // The flags take effect through SyncAnchors and the following step, so they must be set
        // before both.
        GameConfig.Instance.TopNotch = GameConfig.Instance.BottomPadding = true;
        GameConfig.SyncAnchors();
        Player.Step();

        Assert.Equal(5.23f, top.LocalY, 1e-4f);
        // The list stays 40 shorter than its window: 760 in 800 before, 931 in 971 after.
        Assert.Equal((new Vector2(6, 9.71f), 931), (view.dimension, list.Size.Y));
    }

    /// <summary>
    /// The numbers fit a ribbon 2.52 long. A box of 1.89 gives a scale of 0.75, above the
    /// threshold. A box of 0.63 would need 0.25, so the scale stops at 0.5 and half the length is
    /// cut.
    /// </summary>
    [Theory]
    [InlineData(SCALEMODE.SCALE_MINIMIZEONLY, 5.04f, 1, 1)]
    [InlineData(SCALEMODE.SCALE_TOFIT, 5.04f, 2, 1)]
    [InlineData(SCALEMODE.SCALE_CLIPTOFIT, 1.89f, 0.75f, 1)]
    [InlineData(SCALEMODE.SCALE_CLIPTOFIT, 0.63f, 0.5f, 0.5f)]
    public void ALongSpriteIsCutRatherThanShrunkPastTheThreshold(SCALEMODE mode, float box, float scale, float kept)
    {
        var ribbon = Root.Add(new ClippedSprite(Skin.Sprites, "ribbon"));
        var fitter = new SpriteScalerClipper(ribbon)
        {
            xSize = box,
            ySize = box,
            yClippingThreshold = 0.5f,
            scaleMode = mode,
        };

        Assert.Equal(scale, fitter.scaleValue, 1e-3f);
        Assert.Equal(kept, ribbon.ClipRect.Width, 1e-3f);
    }

    [Fact]
    public void AnItemsColliderCoversItsChildrenButNotOtherItemsDeeperDown()
    {
        var item = Skin.TouchArea(Root, "item", Vector2.One).At(100, 100);
        var plate = Skin.Plate(item.Node, new Vector2(200, 100)).At(50, 0);
        Skin.Button(plate.Node, "OTHER", ButtonKind.Go, null).At(0, 300);

        BoundHelper.CalculateUIItemCollider(item);

        var bounds = item.Node.Get<BoxCollider>().Bounds;
        // The plate spans -50 to 150 across and -50 to 50 up from the item, which stands at (100,
        // 100). Counting the button 300 higher would raise the top edge.
        Assert.Equal(
            (new Vector2(50, 50), new Vector2(250, 150)),
            (Vector2.Round(bounds.Min * 100), Vector2.Round(bounds.Max * 100))
        );
    }
}
