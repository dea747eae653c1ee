namespace Zubalo.Game.Shop;

/// <summary>A collapsible list of what belongs to one island, or of why the island is out of reach.</summary>
public abstract class IslandSection(SectionHeader header) : CollapsibleList(header)
{
    /// <summary>The collection of the sections' pictures.</summary>
    public const string Banners = "Shop/Banners";

    public bool isLocked { get; private set; }

    public static bool IsOpen(ISLANDS island) =>
        GameData.Instance.IslandUnlocked(island)
        && (island != ISLANDS.ISLAND_DINO || GameData.Instance.HasUpgrade(UPGRADES.E_SHIP_TIMEMACHINE));

    public static SectionHeader HeaderFor(Node parent, ISLANDS island) =>
        SectionHeader.Create(
            parent,
            TextConst.ISLAND_NAMES[(int)island],
            Banners,
            GameConst.IslandFolder(island)?.ToLowerInvariant() ?? ""
        );

    /// <summary>Gives the list one row, which says how to reach the island.</summary>
    public void LockedIsland(ISLANDS i)
    {
        isLocked = true;
        Header.Bar.FindInChildren<Sprite>()?.Color = Color.Hex(0x8c93ab);
        Header.Note.Tinted(Color.White).Text = "Locked";
        Skin.Icon(Header.Bar, "lock").At(222, 2, -0.02f).FitInto(new Vector2(54));
        var row = ShopEntryLocked.Create(AddRow("Locked", ShopEntryLocked.Height));
        row.desc = TextConst.SHOP_LOCKEDISLANDS.GetValueOrDefault(i, row.desc);
        Settle(expanded: false);
    }
}
