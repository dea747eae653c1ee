/*
 * Checks that SkelMoji.Instantiate builds a node for an animated emoji and returns null for a
 * still one, then follows the built one through stopping and reset.
 */
using Zubalo.Engine.Skeletons;
using Zubalo.Game.Online;
using Zubalo.Game.UIKit;

namespace Zubalo.Game.Tests.Online.Chat;

public sealed class SkelMojiTests
{
    [Fact]
    public void OnlyAnAnimatedEmojiIsBuiltAndItIsAsWideAsItsSetAtItsScale()
    {
        Node? slash = null;
        Node? smile = null;
        using var player = Player.InScene(scene =>
        {
            var root = MainUiCamera.Create(scene.Root, Layers.UI).Node;
            slash = SkelMoji.Instantiate(Emoji(13), Layers.UI2, 0.5f, 0, 0);
            smile = SkelMoji.Instantiate(Emoji(0), Layers.UI2, 0.5f, 0, 0);
            // Joined to the scene here, since Instantiate is given no parent.
            slash?.SetParent(root);
        });
        player.Wait(0.5f);

        Assert.Null(smile);
        var moji = slash!.Get<SkelMoji>();
        // The width is the 1.4 of emoji set 0 times the scale of 0.5.
        Assert.Equal((Emoji(13), true, 0.7f), (moji.id, moji.isSkelMoji, moji.width));
        Assert.Equal(Layers.UI2, slash.Children[0].Layer);
        Assert.NotEqual("", moji.anim);

        moji.animate = false;
        Assert.Equal("", moji.anim);
        moji.Reset();
        // Reset makes the skeleton on the child node transparent; the node itself is still there.
        Assert.Equal(0, slash.Children[0].Get<Skeleton>().Color.A);
    }

    private static long Emoji(uint item) => OnlineUpgrades.ComposeEmoji(0, item);
}
