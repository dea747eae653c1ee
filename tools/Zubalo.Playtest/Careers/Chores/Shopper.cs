using Zubalo.Game.Shop;

namespace Zubalo.Playtest.Careers;

/// <summary>Buys the cheapest upgrade on sale, again and again. Only for the boat to a waiting island does it save up.</summary>
internal sealed class Shopper(Player player, Diary diary)
{
    private const float SlideSeconds = 0.6f;

    /// <summary>How near to the middle of the screen a row is brought, in units.</summary>
    private const float WithinReach = 2;

    private static readonly (string Page, UPGRADES Item)[] Catalogue =
    [
        .. ShopLists.Islands.SelectMany(ShopLists.Lines).Select(item => ("Lines", item)),
        .. ShopLists.Islands.SelectMany(ShopLists.Weights).Select(item => ("Weights", item)),
        .. ShopLists.Specials.Select(item => ("Specials", item)),
        .. ShopLists.Katanas.Except(ShopLists.Specials).Select(item => ("Katanas", item)),
        .. ShopLists.Fuels.Select(item => ("Fuel", item)),
        .. ShopLists.Boats.Select(item => ("Boats", item)),
    ];

    public static IReadOnlyList<UPGRADES> OnSale => [.. Catalogue.Select(entry => entry.Item).Where(IsOnSale)];

    /// <summary>What the next purchase will cost; null when nothing is on sale.</summary>
    public static long? NextPrice => Wish is { } item ? Utility.UpgPrice(item) : null;

    private static GameData Data => GameData.Instance;

    private static UPGRADES? Wish =>
        Data.IslandUnlocked(ISLANDS.ISLAND_DINO) && IsOnSale(UPGRADES.E_SHIP_TIMEMACHINE)
            ? UPGRADES.E_SHIP_TIMEMACHINE
            : OnSale.OrderBy(Utility.UpgPrice).Cast<UPGRADES?>().FirstOrDefault();

    /// <summary>Goes to the shop, from the map or from a summary, if the purse covers its next wish.</summary>
    public void Spend()
    {
        if (!(NextPrice <= Data.money))
        {
            return;
        }

        player.Click("SHOP").Wait(SlideSeconds);
        while (Wish is { } item && Utility.UpgPrice(item) <= Data.money)
        {
            Pick(item);
            player.Wait(SlideSeconds).Click("accept").WaitUntil(() => Data.HasUpgrade(item)).Wait(SlideSeconds);
            player.Click("BACK").Wait(SlideSeconds);
            diary.Drought = 0;
        }

        Leave();
    }

    public void Equip(UPGRADES boat)
    {
        if (Data.equipedBoat != boat)
        {
            player.Click("SHOP").Wait(SlideSeconds);
            Pick(boat);
            player.WaitUntil(() => Data.equipedBoat == boat);
            Leave();
        }
    }

    private static ISLANDS? IslandOf(UPGRADES item) =>
        Constants.Lines.TryGetValue(item, out var line) ? line.island
        : Constants.Weights.TryGetValue(item, out var weight) ? weight.island
        : null;

    private static bool IsOnSale(UPGRADES item) =>
        !Data.HasUpgrade(item)
        && Data.HasPrerequisites(item)
        && !(Constants.OVERPOWERED.TryGetValue(item, out var better) && Data.HasUpgrade(better))
        && (IslandOf(item) is not { } island || IslandSection.IsOpen(island));

    private void Leave() => player.Click("close").Wait(SlideSeconds);

    /// <summary>Goes from the shop's first page to an item's row, and clicks it.</summary>
    private void Pick(UPGRADES item)
    {
        player.Click(Array.Find(Catalogue, entry => entry.Item == item).Page).Wait(SlideSeconds);
        if (IslandOf(item) is { } island)
        {
            var section = player
                .World.Scenes.FindAll<ShopCollapsibleList>()
                .ElementAt(ShopLists.Islands.ToList().IndexOf(island));
            if (!section.expand)
            {
                BringIntoView(section.Header.Bar);
                player.Click(TextConst.ISLAND_NAMES[(int)island]).Wait(SlideSeconds);
            }
        }

        var rows = player.Find<PageContainer>().Node.Root.FindAllInChildren<ShopEntry>();
        BringIntoView(rows.First(row => row.upgrade == item).Node);
        player.Click(item.Key());
    }

    private void BringIntoView(Node row)
    {
        player.MoveTo(Screen.Size / 2);
        var before = float.MaxValue;

        // At either end of a list a row comes no nearer.
        while (MathF.Abs(row.Position.Y) is > WithinReach and var away && away < before - 0.1f)
        {
            before = away;
            player.Wheel(MathF.Round(row.Position.Y / WithinReach)).Wait(0.4f);
        }
    }
}
