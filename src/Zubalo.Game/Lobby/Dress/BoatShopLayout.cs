/*
 * Builds the boat shop page in two parts: Create puts together the preview, the list section, the
 * footer and the page component, and Entry makes one row for the list. The list receives Entry as
 * a delegate, so rows are made when the list asks for them and not here. The shop manager and the
 * page share one display handler, and the page also gets the node on the preview stage where the
 * boat goes. Positions are in design pixels, except for the touch box, which is in world units.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The boat shop: the boat picked on a strip of sea under the view's top, and a row for each boat.</summary>
internal static class BoatShopLayout
{
    /// <summary>
    /// The plate and touch box of a row are 12 less than this, 164, which leaves a gap between
    /// neighbouring rows.
    /// </summary>
    public const float EntryHeight = 176;

    private const float Width = VenueFrame.RowWidth;
    private const float StageScale = 0.6f;
    private const float FooterY = 61;

    /// <summary>The tile of a row's boat, and the rim inside it that the boat keeps clear of.</summary>
    private static readonly Vector2 TileSize = new(170, 136);

    private const float TileBorder = 12;

    /// <summary>Where a row's tile is hung from: a list of wide rows puts each at this x.</summary>
    private const float EntryX = -182;

    public static OnlineBoatShopPage Create(
        VenueFrame frame,
        Node page,
        OnlinePageContainer stack,
        OnlineBoatShopDisplayHandler display,
        Action openUpgrades
    )
    {
        var (preview, link) = ShopLayouts.Preview(frame, "P_BOATSHOP_DISPLAY");
        var stage = preview.Child("Stage").At(0, 0, -0.05f);
        // Everything under the stage shrinks with it, the boat included: the 12 pixels that the
        // boat sits below the waterline show as 7.2. Z stays at 1 so that the depth steps keep
        // their size.
        stage.LocalScale = new Vector3(StageScale, StageScale, 1);
        Skin.Picture(stage, DressSectionsLayout.Art, "stage");
        var root = stage.Child("Boat").At(0, DressSectionsLayout.Waterline - 12, -0.05f);
        // The order of construction matters from here: the header takes the manager, the list
        // takes the header, and the page takes the manager and the list.
        var manager = page.Add(
            new OnlineShopManager
            {
                InputReceiver = stack,
                InitialSelectItem = true,
                boatShopDisplayHandler = display,
            }
        );
        var header = ShopLayouts.Section(
            page,
            "BOATS",
            "Sail one in every match",
            ("Online/BoatIcons", "icon_oriental"),
            manager
        );
        var list = header.Section.Add(
            new ItemList(header)
            {
                upgradeType = ONLINE_UPGRADES.U_BOATS,
                inventoryType = ItemList.CollapseType.INVENTORY_DROPDOWN_WIDE,
                entryHeight = EntryHeight,
                entryPrefab = Entry,
                lockedPrefab = ShopTiles.Locked,
            }
        );
        var footer = ShopLayouts.BuyFooter(frame);
        // The chain ends by switching the button off. No reference to it is kept here, so code
        // that shows it has to find it in the footer.
        Skin.Button(footer, "UPGRADES", ButtonKind.Confirm, openUpgrades, new Vector2(250, 96))
            .Named("ButtonUpgrade")
            .At(150, FooterY)
            .Node.Active = false;
        // The rows start 16 pixels under the preview strip; the value is negative because y falls
        // going down the page.
        return page.Add(
            new OnlineBoatShopPage
            {
                OnlinePageID = O_PAGES.P_SHOP_BOATS,
                IsShopPage = true,
                PageElementsLink = link,
                FooterElement = footer,
                collapsibleItems = [list],
                shopManager = manager,
                startingPos = -ShopLayouts.PreviewHeight - 16,
                heighOffset = 24,
                displayHandler = display,
                BoatShopDisplayRoot = root,
            }
        );
    }

    /// <summary>A boat's row: its icon, name and words, and its price or the owned mark.</summary>
    private static Node Entry(Node parent)
    {
        var tile = parent.Child("BoatEntry");
        tile.Tag = OnlineShopEntry.Tag;
        // Undoes the list's offset: with the tile hung at -182, a row at +182 inside it comes out
        // at 0, the middle of the list.
        var row = tile.Child("Row").At(-EntryX, 0);
        // The box sits on the tile and not on the row, so it needs the same shift to cover the
        // plate. Both vectors are divided by PixelsPerUnit because the collider measures in world
        // units.
        tile.Add(
            new BoxCollider
            {
                Size = new Vector2(Width, EntryHeight - 12) / Screen.PixelsPerUnit,
                Offset = new Vector2(-EntryX, 0) / Screen.PixelsPerUnit,
            }
        );
        Skin.Row(row, new Vector2(Width, EntryHeight - 12));
        // The well is 170 wide, so it spans x from -257 to -87, and the texts that start at -70
        // clear it by 17.
        var well = Skin.Tile(row, TileSize).Node.At(-172, 0, -0.02f);
        var icon = Skin.BlankPicture(well, "Icon").At(0, 0, -0.02f);
        var name = Skin.Text(row, "", 30, new Vector2(300, 40), Anchor.MiddleLeft).At(-70, 44, -0.02f);
        var words = Skin.Text(row, "", 22, new Vector2(300, 60), Anchor.MiddleLeft)
            .At(-70, 0, -0.02f)
            .Tinted(Palette.FaintText);
        var (price, tag, owned) = ShopTiles.PriceTag(row, 160, -48);
        // The rim comes off both sides, so the icon is given a box of 146 by 112 inside the 170 by
        // 136 tile.
        tile.Add(
            new OnlineShopEntry
            {
                entryIcon = icon,
                iconBox = TileSize - new Vector2(TileBorder * 2),
                entryPrice = price,
                entryName = name,
                entryDesc = words,
                priceTag = tag,
                ownedIcon = owned,
            }
        );
        return tile;
    }
}
