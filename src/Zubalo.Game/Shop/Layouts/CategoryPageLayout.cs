/*
 * Lays out the shop's menu as a counter with rows of cards beneath it. Fill walks the table from
 * Rows, using top as the running distance from the page's top edge, and AddCard turns each entry
 * into a touch area bound to one of the shop's page methods. The shop must therefore exist before
 * Fill runs. The final distance becomes the page's height.
 */
namespace Zubalo.Game.Shop;

/// <summary>Builds the shop's first page: the shopkeeper, and a card for each kind of goods.</summary>
public static class CategoryPageLayout
{
    private const float CounterHeight = 246;
    private const float CardHeight = 172;
    private const float Gap = 10;

    public static void Fill(ShopPage page, ZBUpgradeShop shop)
    {
        AddShopkeeper(page.Node.Child("Counter").At(0, -CounterHeight / 2));
        var top = CounterHeight;
        foreach (var row in Rows(shop))
        {
            // A row of n cards and n - 1 gaps comes to n * step - Gap, which is exactly RowWidth,
            // so rows of two and of three share the same edges.
            var step = (VenueFrame.RowWidth + Gap) / row.Length;
            foreach (var (index, category) in row.Index())
            {
                // Centres the row on 0: three cards stand at -step, 0 and step, two at -step / 2
                // and step / 2.
                var x = (index - ((row.Length - 1) / 2f)) * step;
                AddCard(page.Node, category, step - Gap, phase: (top / CardHeight) + (index * 0.37f))
                    .At(x, -top - (CardHeight / 2));
            }

            top += CardHeight + Gap;
        }

        // Three rows give 246 + 3 * (172 + 10) = 792, so the gap under the last row stays as a
        // bottom margin.
        page.height = top;
    }

    private static Category[][] Rows(ZBUpgradeShop shop) =>
        [
            [new("Lines", shop.LinesPage, 0x62c8ff), new("Weights", shop.WeightsPage, 0x58e0c0)],
            [
                new("Katanas", shop.KatanaPage, 0xff8a76),
                new("Fuel", shop.FuelPage, 0xffc850),
                new("Specials", shop.SpecialPage, 0xc29cff),
            ],
            [new("Boats", shop.BoatPage, 0x7fa8ff), new("Outfits", shop.OutfitPage, 0xa4e468)],
        ];

    private static void AddShopkeeper(Node counter)
    {
        Skin.Picture(counter, ShopLayout.Art, "counter");
        counter.Child("Shopkeeper").At(-150, -78).Add(new Skeleton(ShopLayout.Art, "keeper") { Looping = "idle" });
        Skin.Text(counter, "Welcome, angler!\nWhat will it be today?", 25, new Vector2(250, 76))
            .At(112, 52, ShopEntryLayout.TextDepth);
    }

    private static Node AddCard(Node page, Category category, float width, float phase)
    {
        var size = new Vector2(width, CardHeight);
        var card = Skin.TouchArea(page, category.Name, size, category.Open).Node;
        card.Add(new ZB_UIButton1 { scaleBump = 0.06f });
        card.Child("Face")
            .Add(new SlicedSprite(ShopLayout.Art, "card") { Size = size, Color = Color.Hex(category.Tint) });
        var goods = Skin.Picture(card, ShopLayout.Art, category.Name.ToLowerInvariant()).At(0, 24);
        goods.Node.Add(
            new Bob
            {
                Amplitude = new(0, 0.025f),
                Tilt = 1.5f,
                PeriodSeconds = 3,
                Phase = phase,
            }
        );
        Skin.Caption(card, category.Name, 32, new Vector2(width - 24, 44)).At(0, -50, ShopEntryLayout.TextDepth);
        return card;
    }

    /// <summary>
    /// Name is the node's name, the caption and, in lower case, the sprite's name, so a renamed
    /// card needs a picture to match.
    /// </summary>
    private sealed record Category(string Name, Action Open, uint Tint);
}
