using static Zubalo.Game.Shop.ZBUpgradeShop.PAGES;

namespace Zubalo.Game.Shop;

/// <summary>Builds the shop's first page: the shopkeeper, and a card for each kind of goods.</summary>
public static class CategoryPageLayout
{
    private const float CounterHeight = 246;
    private const float CardHeight = 172;
    private const float Gap = 10;

    private static readonly Category[][] Rows =
    [
        [new("Lines", PAGE_LINES, 0x62c8ff), new("Weights", PAGE_WEIGHTS, 0x58e0c0)],
        [
            new("Katanas", PAGE_KATANA, 0xff8a76),
            new("Fuel", PAGE_FUELS, 0xffc850),
            new("Specials", PAGE_SPECIALS, 0xc29cff),
        ],
        [new("Boats", PAGE_BOATS, 0x7fa8ff), new("Outfits", PAGE_OUTFIT, 0xa4e468)],
    ];

    public static void Fill(ShopPage page, Action<ZBUpgradeShop.PAGES> open)
    {
        AddShopkeeper(page.Node.Child("Counter").At(0, -CounterHeight / 2));
        var top = CounterHeight;
        foreach (var row in Rows)
        {
            var step = (VenueFrame.RowWidth + Gap) / row.Length;
            foreach (var (index, category) in row.Index())
            {
                var x = (index - ((row.Length - 1) / 2f)) * step;
                AddCard(page.Node, category, step - Gap, open).At(x, -top - (CardHeight / 2));
            }

            top += CardHeight + Gap;
        }

        page.height = top;
    }

    private static void AddShopkeeper(Node counter)
    {
        Skin.Picture(counter, ShopLayout.Scenery, "counter");
        counter.Child("Shopkeeper").At(-150, -78).Add(new Skeleton(ShopLayout.Scenery, "keeper") { Looping = "idle" });
        Skin.Text(counter, "Welcome, angler!\nWhat will it be today?", 25, new Vector2(250, 76))
            .At(112, 52, ShopEntryLayout.TextDepth);
    }

    private static Node AddCard(Node page, Category category, float width, Action<ZBUpgradeShop.PAGES> open)
    {
        var size = new Vector2(width, CardHeight);
        var card = Skin.TouchArea(page, category.Name, size, () => open(category.Page)).Node;
        card.Add(new ZB_UIButton1 { scaleBump = 0.06f });
        card.Child("Face")
            .Add(new SlicedSprite(ShopLayout.Scenery, "card") { Size = size, Color = Color.Hex(category.Tint) });
        var goods = Skin.Picture(card, ShopLayout.Scenery, category.Name.ToLowerInvariant()).At(0, 24);
        goods.Node.Add(
            new Bob
            {
                Amplitude = new(0, 0.025f),
                Tilt = 1.5f,
                PeriodSeconds = 3,
                Phase = (int)category.Page * 0.37f,
            }
        );
        Skin.Caption(card, category.Name, 32, new Vector2(width - 24, 44)).At(0, -50, ShopEntryLayout.TextDepth);
        return card;
    }

    private sealed record Category(string Name, ZBUpgradeShop.PAGES Page, uint Tint);
}
