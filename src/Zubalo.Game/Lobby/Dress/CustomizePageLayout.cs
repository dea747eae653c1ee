/*
 * Builds the page where the character in use is dressed, and keeps no state of its own. Create
 * lays out the name, the stage and an empty node for the lists, then makes three components in
 * order of need: the customization manager, the display handler that stores through it, and the
 * attachment manager that drives the display. List, Tile and Locked are not called here but handed
 * on as delegates, so the lists and their cells are made later.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The customization page: the character in use on a stage of its own, and a folding list for each body part.</summary>
internal static class CustomizePageLayout
{
    private const string Art = DressSectionsLayout.Art;
    private const float Width = VenueFrame.RowWidth;
    private const float StageHeight = 400;
    private const float PreviewScale = 0.46f;

    private static readonly Vector2 TileSize = new(92, 124);

    public static OnlineCharacterCustomizePage Create(Node node, Node footer, OnlinePageContainer stack)
    {
        var name = Skin.Caption(node, "", 38, new Vector2(Width - 40, 50)).At(0, -36).Tinted(Palette.Gold);
        var stage = DressSectionsLayout.Stage(node, -StageHeight / 2 - 50);
        Skin.Picture(stage, Art, "dock").At(-20, DressSectionsLayout.Waterline - 8, -0.02f);
        // Holds the previews alone: resetting the display handler switches off each child of this
        // node. It lies nearer than the dock, so the character stands in front of it.
        var root = stage.Child("Character").At(-20, DressSectionsLayout.Waterline + 4, -0.05f);
        // Starts visible; the display handler's Initialize hides it and shows it again only for a
        // character with no body parts.
        var none = Skin.Caption(stage, "Nothing to wear yet.", 30, new Vector2(Width - 60, 40)).At(0, 0, -0.05f).Node;
        var lists = node.Child("Lists");
        var manager = node.Add(new CustomizationManager());
        var display = node.Add(
            new CharacterDisplayHandler
            {
                manager = manager,
                CharacterDisplayRoot = root,
                NoAttachmentInfo = none,
                characterName = name,
                CharacterPrefabScale = PreviewScale,
            }
        );
        var attachments = node.Add(
            new CharAttachmentManager
            {
                InputReceiver = stack,
                characterDisplayHandler = display,
                Buyable = buyable =>
                {
                    if (buyable)
                    {
                        OnlineMenu.Instance?.EnableBuyButton();
                    }
                    else
                    {
                        OnlineMenu.Instance?.DisableBuyButton();
                    }
                },
            }
        );
        // Set last because the two refer to each other through the display handler. It must be set
        // before CreateCharacterAttachment runs, which copies it to the tiles.
        manager.CharacterAttacmentManager = attachments;
        // The stage is centred at -250 and its picture is 368 high, so it ends at -434; starting
        // at -470 leaves 36 below it.
        return node.Add(
            new OnlineCharacterCustomizePage
            {
                OnlinePageID = O_PAGES.P_CHARACTER_CUSTOMIZE,
                IsDressingPage = true,
                FooterElement = footer,
                AttachmentListButton = () => List(lists),
                Char_displayHandler = display,
                manager = manager,
                attachmentManager = attachments,
                startingPos = -StageHeight - 70,
            }
        );
    }

    private static CharAttachmentCollapsible List(Node lists)
    {
        var header = SectionHeader.Create(lists, "", Art, "wardrobe_bar");
        header.Section.Add(
            new ClipMask
            {
                Area = Rect.Anchored(Anchor.UpperCenter, new Vector2(Width + 20, 1200) / Screen.PixelsPerUnit),
            }
        );
        var badge = Skin.BlankPicture(header.Bar, "Badge").At(212, -3, -0.02f);
        return header.Section.Add(
            new CharAttachmentCollapsible(header)
            {
                entryPrefab = Tile,
                lockedPrefab = Locked,
                badge = badge.Node.Add(new CharAttachment { Box = new Vector2(76, 64) }),
            }
        );
    }

    private static CharAttachmentItem Tile(Node cell)
    {
        // The tag must sit on the node with the collider, since LastTagged compares the tag of
        // each node hit, and CharAttachmentItem is then sought from that node.
        cell.Tag = DressTags.Attachment;
        cell.Add(new BoxCollider { Size = TileSize / Screen.PixelsPerUnit });
        Skin.Tile(cell, TileSize);
        var icon = Skin.BlankPicture(cell, "Icon").At(0, 14, -0.01f);
        var price = cell.Child("Price").At(0, -42, -0.02f);
        var label = Skin.Caption(price, "", 24, new Vector2(84, 30)).Tinted(Palette.Gold);
        // Shares its place with the price, so the two are meant to show in turn. Within it the
        // toggle swaps the check mark, when worn, for the word OWNED.
        var owned = cell.Child("Owned").At(0, -42, -0.02f);
        var worn = owned.Child("Worn");
        Skin.Icon(worn, "check").FitInto(new Vector2(34)).Tinted(Palette.Leaf);
        var kept = Skin.Caption(owned, "OWNED", 20, new Vector2(84, 26)).Node;
        return cell.Add(
            new CharAttachmentItem
            {
                entryPrice = label,
                toogle = cell.Add(new ToggleControl { onStateGO = worn, offStateGO = kept }),
                priceTag = price,
                ToogleUI = owned,
                Icon = icon.Node.Add(new CharAttachment { Box = new Vector2(78, 70) }),
            }
        );
    }

    private static void Locked(Node row) =>
        Skin.Text(row, "Nothing for this part yet.", 26, new Vector2(Width - 60, 40)).Tinted(Palette.FaintText);
}
