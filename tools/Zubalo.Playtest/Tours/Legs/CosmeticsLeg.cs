/*
 * Walks one player through the online menu: a nickname, the items worn, the emoji shop and the
 * look shop. The gem count is set directly between purchases, so that the same BUY button leads
 * first to the refusal and then to the question before buying.
 */
using Zubalo.Game.Lobby;

namespace Zubalo.Playtest.Tours;

/// <summary>The items of the online menu: the badge and the emoji worn, both shops, the question before buying, and too few gems.</summary>
public sealed class CosmeticsLeg : ITourLeg
{
    private const float Slide = 0.7f;

    public void Walk(PlayerOptions options)
    {
        // Starts with 60 gems, too few for the animated emoji picked below.
        using var player = Player.OnMap(data => data.gem = 60, options: options);
        player.OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide);
        player.Click("NicknameInput").Type("Captain Reel").Click("CONFIRM").Wait(0.4f).Screenshot("badge");
        player.ScrollTo("FramesRight").Wait(0.3f).Screenshot("look");
        player.Wheel(-12).Wait(Slide).Screenshot("emoji-worn");
        player.ScrollTo("EmojiShop").Click("EmojiShop").Wait(Slide).Screenshot("emoji-shop");
        player.Click("item_" + Emoji(3)).Wait(0.3f).Screenshot("emoji-picked");
        player.Wheel(-4).Wait(Slide).Click("item_" + Emoji(13)).Wait(0.5f).Screenshot("emoji-animated");
        player.Click("BUY").Wait(0.3f).Screenshot("no-gems").Click("OK").Wait(0.4f);
        // With 600 gems the same item now reaches the question; CANCEL leaves it unbought.
        player.Data.gem = 600;
        player.Click("BUY").Wait(Slide).Screenshot("confirm-animated").Click("CANCEL").Wait(Slide);
        // Back to 60 gems, with which the other emoji is bought.
        player.Data.gem = 60;
        // Scrolls back by the four steps taken earlier, to where the first emoji was picked.
        player.Wheel(4).Wait(Slide).Click("item_" + Emoji(3)).Click("BUY").Wait(Slide).Screenshot("confirm");
        player.Click("OK").Wait(Slide).Screenshot("emoji-bought");
        player.Click("BACK").Wait(Slide).Click("LookShop").Wait(Slide).Screenshot("look-shop");
        player.MoveTo(new Vector2(320, 400)).Wheel(-8).Wait(Slide).Screenshot("look-shop-frames");
    }

    private static long Emoji(uint item) => OnlineUpgrades.ComposeEmoji(0, item);
}
