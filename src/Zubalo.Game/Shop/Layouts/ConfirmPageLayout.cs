/*
 * Places the prize, the question and the two answers, and hands the picture and the labels to a
 * ShopPageConfirm. That page sets their content each time it opens, so what lasts from here is
 * their place and size.
 */
namespace Zubalo.Game.Shop;

/// <summary>Builds the page that asks before a purchase.</summary>
public static class ConfirmPageLayout
{
    private const float PrizeY = -200;
    private const float ButtonsY = -712;

    public static ShopPageConfirm Create(Node holder)
    {
        Skin.Rays(holder, 520).At(0, PrizeY);
        Skin.Tile(holder, 230).At(0, PrizeY).Show("tile_gold");
        Skin.Row(holder, new Vector2(VenueFrame.RowWidth, 270)).At(0, -506);
        var prize = Skin.Picture(holder, ShopEntryLayout.Icons, "shop_locked").At(0, PrizeY, ShopEntryLayout.IconDepth);
        prize.Node.Add(new Bob { Tilt = 2 });
        // The page comes before the buttons because they are bound to its methods, and after the
        // prize because it keeps a reference to it.
        var page = holder.Add(
            new ShopPageConfirm
            {
                pageID = ZBUpgradeShop.PAGES.PAGE_CONFIRM_PURCHASE,
                Title = "GOOD CHOICE!",
                height = 780,
                confirmItem = prize,
                confirmQuestion = Skin.Text(holder, "", 38, new Vector2(500, 140)).At(0, -456),
                Description = Skin.Text(holder, "", 25, new Vector2(490, 96)).At(0, -576).Tinted(Palette.FaintText),
            }
        );
        Skin.Button(holder, "CANCEL", ButtonKind.Danger, page.ConfirmCancel).At(-140, ButtonsY);
        Skin.Button(holder, "YES!", ButtonKind.Confirm, page.ConfirmOkay).At(140, ButtonsY).Named("accept");
        return page;
    }
}
