namespace Zubalo.Game.Lobby;

/// <summary>What the match page shows of the player's items: the badge, the carousels of avatars and frames, and the emoji.</summary>
internal static class InventoryLayout
{
    public const string Art = "Lobby/Shop";
    public const string Bar = "items_bar";

    private const float Width = VenueFrame.RowWidth;
    private const float LookHeight = 320;

    /// <summary>Of a carousel's entries: small enough that the larger one in the middle stands clear of the chosen one.</summary>
    private const float CarouselScale = 0.6f;

    /// <summary>The side of a carousel's pictures, frames being the largest.</summary>
    private const float EntrySide = 140;

    /// <summary>The avatar in its frame, as big as a side given.</summary>
    public static (Sprite Avatar, Sprite Frame) Badge(Node parent, float side)
    {
        var avatar = Skin.BlankPicture(parent, "Avatar");
        var frame = Skin.BlankPicture(parent, "Frame").At(0, 0, -0.02f);
        var scale = new Vector3(side / 140);
        (avatar.Node.LocalScale, frame.Node.LocalScale) = (scale, scale);
        return (avatar, frame);
    }

    /// <summary>The card of the two carousels, hanging from its top.</summary>
    public static (AvatarManager Avatars, FrameManager Frames) Look(
        Node page,
        float top,
        Sprite badgeAvatar,
        Sprite badgeFrame
    )
    {
        var card = Skin.Row(page, new Vector2(Width, LookHeight)).Node.At(0, top - (LookHeight / 2));
        var avatars = Carousel(card, "Avatars", "AVATAR", 70);
        var frames = Carousel(card, "Frames", "FRAME", -84);
        return (
            avatars.Add(
                new AvatarManager
                {
                    active = badgeAvatar,
                    selector = avatars.Get<CarouselSelector>(),
                    prefab = Entry,
                }
            ),
            frames.Add(
                new FrameManager
                {
                    active = badgeFrame,
                    selector = frames.Get<CarouselSelector>(),
                    prefab = Entry,
                }
            )
        );
    }

    public static float LookSpan => LookHeight;

    /// <summary>The emoji section: a tile for every emoji, of which ten at most are worn.</summary>
    public static (ItemList List, EmojiManager Manager) Emoji(Node page, OnlinePageContainer stack)
    {
        var header = SectionHeader.Create(page, "EMOJI", Art, Bar);
        header.Note.Text = $"Wear up to {Constants.MAX_EQUIP_EMOJI} for your matches";
        Skin.Picture(header.Bar, "Online/Emoji", "emoji_smile").At(200, -2, -0.05f).FitInto(new Vector2(70));
        var list = header.Section.Add(
            new ItemList(header)
            {
                upgradeType = ONLINE_UPGRADES.U_EMOJI,
                inventoryType = ItemList.CollapseType.INVENTORY_TABLE,
                entryHeight = EmojiTile.RowHeight,
                entryPrefab = EmojiTile.Create,
                lockedPrefab = EmojiTile.Locked,
            }
        );
        var manager = header.Section.Add(new EmojiManager { InputReceiver = stack, List = list });
        Skin.Touchable(header.Body, Vector2.One).Clicked += manager.UseEmoji;
        return (list, manager);
    }

    private static Node Carousel(Node card, string name, string title, float y)
    {
        var row = card.Child(name).At(0, y);
        Skin.Text(row, title, 24, new Vector2(120, 30)).At(-200, 62).Tinted(Palette.FaintText);
        // A gold tile marks the chosen entry, right of the middle one, which stands clear of it.
        var chosen = CarouselSelector.SelectedLook;
        var side = (EntrySide * chosen.scale * CarouselScale) + 10;
        Skin.Panel(row, "tile_gold", new Vector2(side))
            .Named("Chosen")
            .At(chosen.pos.X * Screen.PixelsPerUnit, -4, -0.02f);
        var carousel = Skin.Carousel(row, "Ring", CarouselScale).At(0, -4, -0.05f);
        var selector = carousel.Node.Get<CarouselSelector>();
        Skin.IconButton(row, "back", ButtonKind.Go, () => selector.Turn(-1), side: 64)
            .Named($"{name}Left")
            .At(-222, -4, -0.2f);
        Skin.IconButton(row, "next", ButtonKind.Go, () => selector.Turn(1), side: 64)
            .Named($"{name}Right")
            .At(222, -4, -0.2f);
        return carousel.Node;
    }

    /// <summary>An entry of a carousel: the picture, and a lock over it while it is not owned.</summary>
    private static Node Entry(Node parent)
    {
        var entry = parent.Child("Entry");
        entry.Add(new Sprite { Anchor = Anchor.MiddleCenter });
        var cover = entry.Child("Lock", z: -0.05f);
        Skin.Icon(cover, "lock").At(40, -40).FitInto(new Vector2(44));
        return entry;
    }
}
