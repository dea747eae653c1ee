namespace Zubalo.Game.Tables;

/// <summary>What each page of the shop lists, in display order.</summary>
public static class ShopLists
{
    /// <summary>Sells the two special swords too, since the katana page shows them only once they are owned.</summary>
    public static readonly IReadOnlyList<UPGRADES> Specials = On(Shelf.Specials);
    public static readonly IReadOnlyList<UPGRADES> Katanas = On(Shelf.Katanas);
    public static readonly IReadOnlyList<UPGRADES> Fuels = On(Shelf.Fuels);
    public static readonly IReadOnlyList<UPGRADES> Boats = On(Shelf.Boats);
    public static readonly IReadOnlyList<UPGRADES> Outfits = On(Shelf.Outfits);

    /// <summary>The sections of the lines page and of the weights page.</summary>
    public static readonly IReadOnlyList<ISLANDS> Islands = [.. IslandRow.All.Keys];

    public static IReadOnlyList<UPGRADES> Lines(ISLANDS island) => On(Shelf.Lines, island);

    public static IReadOnlyList<UPGRADES> Weights(ISLANDS island) => On(Shelf.Weights, island);

    private static UPGRADES[] On(Shelf shelf, ISLANDS island = ISLANDS.ISLAND_UNKNOWN) =>
        [
            .. UpgradeRow
                .All.Where(row => row.Shelves.Contains(shelf) && row.Island == island)
                .Select(row => row.Upgrade),
        ];
}
