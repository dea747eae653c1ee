/*
 * Assembles the whole shop under one root node and returns it ready to start. Create makes the
 * frame, then the confirm and category pages, then the shop that refers to them, and only then the
 * cards and buttons that call the shop. Each page sits on its own hidden node inside the scrolled
 * content, where PageContainer later shows and slides it.
 */
using static Zubalo.Game.Shop.ZBUpgradeShop.PAGES;

namespace Zubalo.Game.Shop;

/// <summary>Builds the shop: a market stall with its pages in the window.</summary>
public static class ShopLayout
{
    public const string Art = ShopEntryLayout.Stall;

    private static readonly ParticleRecipe Coins = Showers.Coins with
    {
        Sprites = ["coin", "star"],
        Burst = 28,
        Speed = new(3, 8),
        Direction = new(20, 160),
    };

    public static ZBUpgradeShop Create(Node root)
    {
        var frame = VenueFrame.Create(root, "", Art);
        var content = frame.List.Content;
        // The same page goes into the shop twice: in pages, to be found by its id, and as
        // confirmPage, to be given an item and listened to.
        var confirm = ConfirmPageLayout.Create(Holder(content));
        var categories = Holder(content).Add(new ShopPage { pageID = PAGE_CATEGORY, Title = "UPGRADES" });
        var shop = root.Add(
            new ZBUpgradeShop
            {
                scrollView = frame.View,
                container = root.Add(new PageContainer(frame.List)),
                goldDisplay = frame.AddCounter(260),
                Title = frame.Title,
                Celebration = root.Child("Celebration", y: 1.5f, z: -2).AddShower(Coins),
                confirmPage = confirm,
                pages = [categories, confirm, .. Shelves().Select(page => Holder(content).Add(page))],
            }
        );
        // The cards are bound to methods of the shop, so this page can be filled only once the
        // shop exists.
        CategoryPageLayout.Fill(categories, shop);
        frame.AddBackButton(shop.Back);
        Skin.IconButton(frame.Header, "close", ButtonKind.Danger, shop.Close, side: 68).At(268, -52, -1);
        return shop;
    }

    private static Node Holder(Node content)
    {
        var page = content.Child("Page");
        // PageContainer.OpenPage turns the node on. Left active, the pages would lie on top of one
        // another from the start.
        page.Active = false;
        return page;
    }

    /// <summary>
    /// Lines and weights take a function from an island to its items, the other pages one flat
    /// list. The shop looks pages up by pageID and takes the first match, so ids must be unique
    /// while the order here is free.
    /// </summary>
    private static ShopPage[] Shelves() =>
        [
            new ShopPageLineWeights
            {
                pageID = PAGE_LINES,
                Title = "FISHING LINES",
                ItemsOf = ShopLists.Lines,
            },
            new ShopPageLineWeights
            {
                pageID = PAGE_WEIGHTS,
                Title = "WEIGHTS",
                ItemsOf = ShopLists.Weights,
            },
            new ShopPageKatana
            {
                pageID = PAGE_KATANA,
                Title = "KATANAS",
                entries = ShopLists.Katanas,
            },
            new ShopPageBasic
            {
                pageID = PAGE_SPECIALS,
                Title = "SPECIALS",
                entries = ShopLists.Specials,
            },
            new ShopPageBoats
            {
                pageID = PAGE_BOATS,
                Title = "BOATS",
                entries = ShopLists.Boats,
            },
            new ShopPageFuel
            {
                pageID = PAGE_FUELS,
                Title = "FUEL",
                entries = ShopLists.Fuels,
            },
            new ShopPageOutfit
            {
                pageID = PAGE_OUTFIT,
                Title = "OUTFITS",
                entries = ShopLists.Outfits,
            },
        ];
}
