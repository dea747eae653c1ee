/*
 * Steps the UI animations frame by frame and checks when they end, what they leave behind and
 * which one wins when two overlap.
 */
namespace Zubalo.Game.Tests.UIKit;

public sealed class TweenTests : BlankScreen
{
    /// <summary>
    /// The frame counts fit steps of 16 whole milliseconds: 300 / 16 = 18.75 ends on frame 19, and
    /// 200 + 300 = 500 gives 31.25, so frame 32. A tween of no length still needs one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 19)]
    [InlineData(200, 300, 32)]
    [InlineData(0, 0, 1)]
    public void ATweenCountsWholeMillisecondsEndsOnceAndRemovesItself(ulong delay, ulong duration, int frames)
    {
        var node = Root.Child("mover");
        var ends = 0;
        Utility.CreateUITranslator(node, 0, Vector3.Zero, Vector3.One, delay, duration, Ease.BackEaseOut, _ => ends++);

        Player.Step(frames - 1);
        Assert.Equal(0, ends);
        Assert.InRange(node.LocalX, 0, 1);
        Player.Step();
        Assert.Equal((1, Vector3.One, null), (ends, node.LocalPosition, node.Find<ZB_UIAnim>()));
    }

    [Fact]
    public void AFadeOverwritesAlphaAndTheLastOfTwoWins()
    {
        var piece = Skin.Icon(Root.Child("panel"), "star");
        piece.Alpha = 0.2f;
        // Both fades run on the root at once. The later one must win, and it sets the nested icon
        // to 1 rather than scaling its 0.2.
        Utility.CreateUIAnim(Root, 0, ZB_UIAnimator.AnimDirection.ANIM_OUT, ZB_UIAnimator.ATTR_ALPHA, 300, 1, null);
        Root.FadeIn();

        Player.Wait(0.5f);

        Assert.Equal(1, piece.Alpha);
    }

    [Fact]
    public void ATransitionSwapsTwoScreensAndBackAndKeepsItsCallback()
    {
        var (map, shop) = (Root.Child("map", y: 2), Root.Child("shop"));
        var ends = 0;
        var transition = Root.Add(new TransitionManager { onFinishTransition = () => ends++ });
        transition.AddExit(map);
        transition.AddEnter(shop);

        transition.BeginTransition(0.5f);
        Player.Wait(0.6f);
        // Only the horizontal position changes, so the map keeps its height of 2. The callback
        // must survive for the reverse run, which brings the count to 2.
        Assert.Equal((new Vector3(-6.4f, 2, 0), 0, 1), (map.LocalPosition, shop.LocalX, ends));

        transition.ReverseTransition(0.5f);
        Player.Wait(0.6f);
        Assert.Equal((0, 6.4f, 2), (map.LocalX, shop.LocalX, ends));
    }
}
