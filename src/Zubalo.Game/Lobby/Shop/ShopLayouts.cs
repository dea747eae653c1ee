/*
 * Builds the node trees of the emoji shop, the avatar and frame shop, the buy confirmation and the
 * too-few-gems dialog, and wires their components together. Both shops take the same path: a
 * preview card and its display handler, then an OnlineShopManager that drives the handler, then
 * the sections whose taps go to that manager, and last the page component that ties them to a
 * footer. The order matters, because each component is handed the ones built before it. Positions
 * and sizes are mostly in design pixels, y grows upwards, and a smaller z is nearer the viewer.
 */
namespace Zubalo.Game.Lobby;

/// <summary>
/// The shop's pages: emoji, and avatars with frames, each under a preview that stays in view while the page scrolls,
/// with a buy button in the footer; the page that asks before buying; and the dialog for too few gems.
/// </summary>
internal static class ShopLayouts
{
    /// <summary>
    /// Sets both the card's size and where the rows begin: the card spans y -6 to -242, and the
    /// list starts at -236 - 16 = -252, which leaves a gap of 10.
    /// </summary>
    public const float PreviewHeight = 236;

    private const string Art = InventoryLayout.Art;
    private const float Width = VenueFrame.RowWidth;
    private const float TrimDepth = -1;
    private const float FooterY = 61;
    /// <summary>
    /// The card's backing lies 0.05 deeper, at -0.85, so rows must stay deeper than that to pass
    /// behind the card.
    /// </summary>
    private const float PreviewDepth = -0.9f;

    /// <summary>The faint emoji that waits for a choice.</summary>
    private static readonly Color Idle = Color.Hex(0xd8c39a);

    public static OnlineShop EmojiShop(VenueFrame frame, Node page, OnlinePageContainer stack)
    {
        var (preview, link) = Preview(frame, "P_EMOJI_DISPLAY");
        // The well spans x -245 to -35 and the price well 75 to 245, so the two keep equal margins
        // on the card.
        var well = Skin.Well(preview, new Vector2(210, 190)).Node.At(-140, 0);
        var idle = well.Child("Default");
        Skin.Picture(idle, "Online/Emoji", "emoji_smile").At(0, 16).FitInto(new Vector2(90)).Tinted(Idle);
        Skin.Text(idle, "Tap an emoji", 22, new Vector2(180, 30)).At(0, -64).Tinted(Palette.FaintText);
        var still = Skin.BlankPicture(well, "PreviewEmoji").At(0, 0, -0.05f);
        still.Node.LocalScale = new Vector3(1.1f);
        // Animated emoji get a root of their own beside the still picture, since the manager
        // previews them through a separate call, DisplayPreviewSkelEmoji.
        var animated = well.Child("Animated", z: -0.05f);
        var (price, sold) = PriceBox(preview);
        var display = preview.Add(
            new OnlineEmojiShopDisplayHandler
            {
                PreviewEmoji = still,
                SkelEmojiRoot = animated,
                DefaultDisplay = idle,
                SoldIcon = sold,
                PriceTag = price,
            }
        );
        // Made before the section, because the section's taps are subscribed to this manager. It
        // finds the tapped tile in the stack's hits, so it needs the stack that receives this
        // page's input.
        var manager = page.Add(new OnlineShopManager { InputReceiver = stack, emojiShopDisplayHandler = display });
        var header = Section(page, "EMOJI", "Chat with them in every match", ("Online/Emoji", "emoji_thumb"), manager);
        var emoji = header.Section.Add(
            new ItemList(header)
            {
                upgradeType = ONLINE_UPGRADES.U_EMOJI,
                inventoryType = ItemList.CollapseType.SHOP_EMOJI,
                entryHeight = ShopTiles.EmojiRow,
                entryPrefab = ShopTiles.Emoji,
                lockedPrefab = ShopTiles.Locked,
            }
        );
        return ShopPage(page, frame, O_PAGES.P_EMOJISHOP, link, manager, [emoji]);
    }

    public static OnlineShop LookShop(VenueFrame frame, Node page, OnlinePageContainer stack)
    {
        var (preview, link) = Preview(frame, "P_AVATARSHOP_DISPLAY");
        var (currentAvatar, currentFrame) = BadgeIn(preview, "WEARING", -186);
        var (previewAvatar, previewFrame) = BadgeIn(preview, "PREVIEW", -16);
        // The arrow stands midway between the two badges: (-186 - 16) / 2 = -101.
        Skin.Icon(preview, "next").At(-101, 0, -0.05f).FitInto(new Vector2(36)).Tinted(Palette.FaintText);
        var (price, sold) = PriceBox(preview);
        var display = preview.Add(
            new OnlineAvatarShopDisplayHandler
            {
                CurrentAvatar = currentAvatar,
                CurrentFrame = currentFrame,
                PreviewAvatar = previewAvatar,
                PreviewFrame = previewFrame,
                PriceTag = price,
                SoldIcon = sold,
            }
        );
        // One manager serves both lists. It tells an avatar from a frame by the type held in the
        // item's id, so a tap asks the handler to preview only that half of the look.
        var manager = page.Add(new OnlineShopManager { InputReceiver = stack, avaDisplayHandler = display });
        var avatars = LookList(
            Section(page, "AVATARS", "The face beside your name", ("Online/Avatars", "avatar_tako"), manager),
            ONLINE_UPGRADES.U_AVATAR
        );
        var frames = LookList(
            Section(page, "FRAMES", "The border round your avatar", ("Online/Frames", "avaframe_clown"), manager),
            ONLINE_UPGRADES.U_FRAME
        );
        return ShopPage(page, frame, O_PAGES.P_AVATARSHOP, link, manager, [avatars, frames]);
    }

    /// <summary>A page of items for sale below its preview card, with the footer that buys the one on show.</summary>
    private static OnlineShop ShopPage(
        Node page,
        VenueFrame frame,
        O_PAGES id,
        OnlinePageLink link,
        OnlineShopManager manager,
        IReadOnlyList<ItemList> sections
    ) =>
        page.Add(
            new OnlineShop
            {
                OnlinePageID = id,
                IsShopPage = true,
                PageElementsLink = link,
                FooterElement = BuyFooter(frame),
                collapsibleItems = sections,
                shopManager = manager,
                startingPos = -PreviewHeight - 16,
                heighOffset = 24,
            }
        );

    /// <summary>The page that asks before buying: the item in a box, the question, and yes or no.</summary>
    public static OnlineShopPageConfirm Confirm(Node page)
    {
        // Centred at -320, the card has its top at -20, which is also the highest place
        // OnlineShopPageConfirm.SetUp gives it; a taller view moves it down. Its contents stack
        // without overlap: box 201 to -69, question -79 to -189, buttons -192 to -280, card edge
        // -300.
        var card = Skin.Row(page, new Vector2(Width, OnlineShopPageConfirm.CardHeight)).Node.At(0, -320);
        Skin.Caption(card, "ARE YOU SURE?", 38, new Vector2(440, 50)).At(0, 242).Tinted(Palette.Gold);
        var box = Skin.Well(card, new Vector2(300, 270)).At(0, 66);
        var icon = box.Node.Child("Icon", z: -0.05f);
        // The rays must be added before the picture: the confirm page takes the holder's child 1
        // as the still picture and hides it for an animated emoji. In the other order it would
        // hide the rays instead.
        Skin.Rays(icon, 260).Node.At(0, 0, 0.02f);
        var item = Skin.BlankPicture(icon, "Item");
        var question = Skin.Text(card, "", 34, new Vector2(470, 110)).At(0, -134);
        // Added before the buttons, which are bound to its ConfirmCancel and ConfirmOkay.
        var confirm = page.Add(
            new OnlineShopPageConfirm
            {
                OnlinePageID = O_PAGES.P_SHOP_CONFIRM,
                IsShopPage = true,
                definedHeight = 660,
                confirmItem = item,
                backgrondbox = box,
                confirmQuestion = question,
                Icon = icon,
                confirmItemScale = 1.2f,
                card = card,
            }
        );
        Skin.Button(card, "CANCEL", ButtonKind.Danger, confirm.ConfirmCancel, new Vector2(220, 88)).At(-122, -236);
        Skin.Button(card, "OK", ButtonKind.Confirm, confirm.ConfirmOkay, new Vector2(220, 88)).At(122, -236);
        return confirm;
    }

    public static NoGemDialog NoGem(Node parent)
    {
        var modal = Skin.Modal(parent, "NoGem", "NOT ENOUGH GEMS", new Vector2(560, 660), LayerDialog.DialogLayer);
        var window = modal.Window;
        var holder = window.Child("IconObj").At(0, 150);
        Skin.Tile(holder, 150);
        var icon = Skin.BlankPicture(holder, "Item").At(0, 0, -0.05f);
        var price = Skin.Caption(window, "", 38, new Vector2(240, 48)).At(0, 42).Tinted(Palette.Gold);
        Skin.Text(window, "Win matches and finish daily missions to earn more gems.", 26, new Vector2(460, 74))
            .At(0, -38);
        var gems = Skin.Caption(window, "", 30, new Vector2(440, 40)).At(0, -112);
        // The blank icon, price and gem labels are handed over here for the dialog to fill. It
        // must exist before the OK button, which calls its Exit.
        var dialog = window.Add(
            new NoGemDialog
            {
                Dimmer = modal.Dimmer,
                itemIcon = icon,
                itemPrice = price,
                currentGem = gems,
                IconObj = holder,
                ItemIconScale = 0.9f,
            }
        );
        Skin.Button(window, "OK", ButtonKind.Confirm, dialog.Exit, new Vector2(236, 88)).At(0, -226);
        return dialog;
    }

    /// <summary>A card at the top of the view, in front of the page's rows, that slides with its page.</summary>
    internal static (Node Preview, OnlinePageLink Link) Preview(VenueFrame frame, string name)
    {
        var list = frame.List.Node;
        var preview = list.Child(name).At(0, -(PreviewHeight / 2) - 6, PreviewDepth);
        // The rows that scroll up pass behind it, and are hidden right to the top of the view.
        var backing = preview.Child("Backing", z: 0.05f).At(0, 4, 0.05f);
        backing.Add(new Sprite(Art, "backing") { Scale = new Vector2(Width + 40, PreviewHeight + 24) / 16 });
        // The rows scroll behind the card, so it blocks touches; otherwise a tap on the preview
        // could select a tile hidden beneath it.
        Skin.Blocker(Skin.Row(preview, new Vector2(Width, PreviewHeight)));
        preview.Active = false;
        // The link has a node of its own beside the card, so it stays active while the card it
        // controls starts inactive.
        var link = list.Child($"{name}Link").Add(new OnlinePageLink { LinkedObject = [preview] });
        return (preview, link);
    }

    /// <summary>
    /// The price of the item on show, or the mark that it is owned, each under the word "PRICE": before an item is
    /// pressed, neither shows, and nor does the word.
    /// </summary>
    private static (Label Price, Node Sold) PriceBox(Node preview)
    {
        var box = preview.Child("PriceBox").At(160, 0, -0.05f);
        var price = Skin.Text(box, "", 36, new Vector2(150, 50));
        // The well hangs under the price label, slightly behind it, so it is hidden together with
        // the price when the owned mark takes its place.
        Skin.Well(price.Node, new Vector2(170, 64)).Node.LocalZ = 0.02f;
        var sold = box.Child("Sold");
        foreach (var shown in new[] { price.Node, sold })
        {
            Skin.Text(shown, "PRICE", 22, new Vector2(180, 30)).At(0, 56).Tinted(Palette.FaintText);
        }
        Skin.Icon(sold, "check").At(-62, 0).FitInto(new Vector2(44)).Tinted(Palette.Leaf);
        Skin.Text(sold, "OWNED", 30, new Vector2(110, 40)).At(18, 0).Tinted(Palette.GoodText);
        return (price, sold);
    }

    private static (Sprite Avatar, Sprite Frame) BadgeIn(Node preview, string title, float x)
    {
        var spot = preview.Child(title).At(x, 0, -0.05f);
        Skin.Text(spot, title, 22, new Vector2(150, 30)).At(0, 88).Tinted(Palette.FaintText);
        Skin.Well(spot, new Vector2(150, 150)).Node.At(0, -10, 0.02f);
        var badge = spot.Child("Badge").At(0, -10);
        return InventoryLayout.Badge(badge, 132);
    }

    internal static SectionHeader Section(
        Node page,
        string title,
        string note,
        (string Collection, string Sprite) picture,
        OnlineShopManager manager
    )
    {
        var header = SectionHeader.Create(page, title, Art, InventoryLayout.Bar);
        header.Note.Text = note;
        Skin.Picture(header.Bar, picture.Collection, picture.Sprite).At(200, -2, -0.05f).FitInto(new Vector2(70));
        // Clips the section to a strip a little wider than the rows, hanging from the section's
        // top. Its 4000 design pixels also cap the height: tiles further down would be cut off.
        header.Section.Add(
            new ClipMask
            {
                Area = Rect.Anchored(Anchor.UpperCenter, new Vector2(Width + 20, 4000) / Screen.PixelsPerUnit),
            }
        );
        // One touch area covers the whole body, and the manager picks the tile out of the hits by
        // its tag. A tap between tiles therefore selects the previously pressed one again.
        Skin.Touchable(header.Body, Vector2.One).Clicked += manager.SelectedItem;
        return header;
    }

    /// <summary>
    /// Avatars and frames share tile, row height and layout; only the upgrade type differs, and the
    /// manager reads it as it syncs each list.
    /// </summary>
    private static ItemList LookList(SectionHeader header, ONLINE_UPGRADES type) =>
        header.Section.Add(
            new ItemList(header)
            {
                upgradeType = type,
                inventoryType = ItemList.CollapseType.INVENTORY_TABLE_WIDE,
                entryHeight = ShopTiles.LookRow,
                entryPrefab = ShopTiles.Look,
                lockedPrefab = ShopTiles.Locked,
            }
        );

    /// <summary>The footer's buy button, waiting off screen with its page. Its child "Button" buys.</summary>
    internal static Node BuyFooter(VenueFrame frame)
    {
        // Parked one screen width to the right. This x is in world units, unlike the design pixels
        // passed to At.
        var footer = frame.Footer.Child("BuyFooter", x: Screen.SizeInUnits.X, z: TrimDepth);
        var size = new Vector2(250, 96);
        var item = Skin.TouchArea(footer, "Button", size).At(150, FooterY);
        item.Node.Add(new SlicedSprite(ShopArt.Buttons, ShopArt.Off) { Size = size });
        Skin.Caption(item.Node, "BUY", 44, size - new Vector2(40, 24)).At(0, 4, -0.05f);
        item.Node.Add(new ZB_UIButton { scaleGameObject = item.Node, scaleOnButtonDown = 1.07f });
        // Starts disabled, matching the off picture, as nothing has been chosen to buy yet. Code
        // that enables it must change the picture too.
        item.Enabled = false;
        return footer;
    }
}
