/*
 * Builds the menu's first page from top to bottom at fixed heights, then wires its buttons in a
 * second step. Create lays out the name card, the mode rows, the leaderboards, the shop and the
 * looks, adds the components that work on them, and returns the OnlineMatchPage. OnlineMenu needs
 * that page when it is constructed, so the mode and shop buttons start without an action, and Bind
 * joins them to the menu afterwards. The two steps agree only by array position.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The menu's first page: the player's name and gems, the three modes and the leaderboards.</summary>
internal static class MatchPageLayout
{
    private const string Art = OnlineMenuLayout.Art;
    private const float Width = VenueFrame.RowWidth;
    private const float ModeHeight = 196;
    private const float TileSide = 150;
    private const float CounterHeight = 40;

    /// <summary>The modes, their pictures and a line on each.</summary>
    private static readonly (GAMEMODES Mode, string Button, string Picture, string Line)[] Modes =
    [
        (GAMEMODES.MODE_COOP, "CO-OP", "mode_coop", "Fish side by side for one shared quest."),
        (GAMEMODES.MODE_COMP, "VERSUS", "mode_versus", "Race another angler for the most gold."),
        (GAMEMODES.MODE_KOTO, "KOTO", "mode_koto", "Race for three chests: two treasures win."),
    ];

    /// <summary>
    /// Heights count down from the page's top and rows are placed by their centres: the card, 178
    /// high at -99, reaches from -10 to -188. Most later positions derive from the one before, so
    /// that a change of ModeHeight moves all that lies below the modes.
    /// </summary>
    public static OnlineMatchPage Create(Node node, OnlinePageContainer stack)
    {
        var card = Skin.Row(node, new Vector2(Width, 178)).Node.At(0, -99);
        var badgeWell = Skin.Well(card, new Vector2(126, 126)).Node.At(-196, -4);
        // Both parts of the badge are kept, because InventoryLayout.Look takes them further down
        // together with the lists from which they are chosen.
        var (badgeAvatar, badgeFrame) = InventoryLayout.Badge(badgeWell, 112);
        Skin.Text(card, "Your name in matches", 24, new Vector2(250, 32), Anchor.MiddleLeft).At(-118, 50);
        // OnlineMenu holds this same field as nickNameField. It takes up to FieldLength
        // characters, and OnSetNickname writes the cleaned name back into it.
        var field = Skin.TextField(card, "Nickname", "Type a name", 250, OnlineMenuLayout.FieldLength).At(8, -10);
        var gemWell = Skin.Well(card, new Vector2(124, 120)).Node.At(198, -4);
        Skin.Picture(gemWell, Art, "gem_pile").At(0, 20).FitInto(new Vector2(90, 52));
        var gemcount = Skin.Caption(gemWell, "", 34, new Vector2(112, 44)).At(0, -30);
        // The label follows the count instead of being set once, so that gems spent in the shop
        // show here without building the page again.
        gemcount.Follow(() => GameData.Instance.gem, OnlineMatchPage.GemWording);

        Heading(node, "CHOOSE A MATCH", -222);
        // These three arrays run parallel to Modes: entry i of each belongs to Modes[i].
        var counts = new Label[Modes.Length];
        var toggles = new ToggleControl[Modes.Length];
        var buttons = new Button[Modes.Length];
        // Each row is 196 high with a gap of 14, a step of 210, so the centres fall at -354, -564
        // and -774.
        for (var i = 0; i < Modes.Length; i++)
        {
            (buttons[i], counts[i], toggles[i]) = ModeRow(node, Modes[i], -354 - (i * (ModeHeight + 14)));
        }

        // One gap below the last row. With three modes: -354 - 630 + 98 = -886, while the last row
        // ends at -774 - 98 = -872.
        var boardsTop = -354 - (Modes.Length * (ModeHeight + 14)) + (ModeHeight / 2);
        Heading(node, "LEADERBOARDS", boardsTop - 40);
        var boards = node.Child("Leaderboards").At(0, boardsTop - 150);

        // With boardsTop at -886 the shop's heading comes to -1136, its buttons to -1246 and
        // lookTop to -1356.
        var shopTop = boardsTop - 250;
        Heading(node, "SHOP", shopTop);
        var shop = node.Child("Shop").At(0, shopTop - 110);
        // Bind wires these by index: 0 opens the emoji shop, 1 the avatar shop, 2 the boat shop.
        // Reordering them here means reordering them there.
        Button[] shopButtons =
        [
            Skin.PictureButton(shop, "Emoji", "Online/Emoji", "emoji_ok", null, 170).Named("EmojiShop").At(-180, 0),
            Skin.PictureButton(shop, "Looks", "Online/Avatars", "avatar_ninjared", null, 170)
                .Named("LookShop")
                .At(0, 0),
            Skin.PictureButton(shop, "Boats", "Online/BoatIcons", "icon_oriental", null, 170)
                .Named("BoatShop")
                .At(180, 0),
        ];

        var lookTop = shopTop - 220;
        Heading(node, "YOUR LOOK", lookTop);
        var (avatars, frames) = InventoryLayout.Look(node, lookTop - 40, badgeAvatar, badgeFrame);
        node.Add(new ProfileManager { AvatarSelector = avatars, FrameSelector = frames });
        // The emoji list is the only section in collapsibleItems below, so it alone counts in the
        // height that OnlineMatchPage works out. The dress sections are handed over separately.
        var (emoji, emojiManager) = InventoryLayout.Emoji(node, stack);
        var dress = DressSectionsLayout.Add(node, stack);
        // OnlineMenu reaches the lists through this handler: after a purchase it refreshes them
        // and equips the new item.
        node.Add(
            new InventoryHandler
            {
                emojiManager = emojiManager,
                avatarManager = avatars,
                frameManager = frames,
                characterManager = dress.Characters,
                boatManager = dress.Boats,
            }
        );

        // Counter and text are matched by index, in the order of Modes.
        node.Add(new OnlineUserRoomCount { Counters = toggles, CounterTexts = counts });
        return node.Add(
            new OnlineMatchPage
            {
                OnlinePageID = O_PAGES.P_ONLINEMATCH,
                gemcount = gemcount,
                Nickname = field,
                ModeButtons = buttons,
                Leaderboards = boards,
                ShopButtons = shopButtons,
                collapsibleItems = [emoji],
                DressSections = dress.Sections,
                CharacterList = dress.Characters,
                BoatList = dress.Boats,
                startingPos = lookTop - 60 - InventoryLayout.LookSpan,
            }
        );
    }

    /// <summary>Binds the page's buttons to the menu, once both exist.</summary>
    public static void Bind(OnlineMatchPage page, OnlineMenu menu)
    {
        // Must keep the order of Modes, since play[i] goes to the button made from Modes[i]. Bind
        // is to run once per page: a second run would subscribe every handler again and add a
        // second set of leaderboard buttons.
        Action[] play = [menu.PlayCoop, menu.PlayVersus, menu.PlayKOTO];
        for (var i = 0; i < play.Length; i++)
        {
            page.ModeButtons[i].Item.Clicked += play[i];
        }

        (string Caption, string Picture, Action Open)[] boards =
        [
            ("Top Gems", "gem_pile", menu.GemLeaderboardBtn),
            ("Top Co-op", "mode_coop", menu.CoopLeaderboardBtn),
            ("Top Versus", "mode_versus", menu.VersusLeaderboardBtn),
            ("Top KOTO", "mode_koto", menu.KotOLeaderboardBtn),
        ];
        for (var i = 0; i < boards.Length; i++)
        {
            var (caption, picture, open) = boards[i];
            // Four buttons 134 apart stand centred on the node: x is -201, -67, 67 and 201.
            Skin.PictureButton(page.Leaderboards, caption, Art, picture, open, 124).At(-201 + (i * 134), 0);
        }

        // A blank submission is accepted too: OnSetNickname then falls back to the games service's
        // name, or puts the stored one back if nobody is signed in.
        page.Nickname.Submitted += menu.OnSetNickname;
        page.ShopButtons[0].Item.Clicked += menu.OpenEmojiShopPage;
        page.ShopButtons[1].Item.Clicked += menu.OpenAvatarShopPage;
        page.ShopButtons[2].Item.Clicked += menu.OpenBoatShopPage;
    }

    private static void Heading(Node node, string text, float y) =>
        Skin.Caption(node, text, 32, new Vector2(Width - 40, 44)).At(0, y).Tinted(Palette.Gold);

    private static (Button Play, Label Count, ToggleControl Counter) ModeRow(
        Node node,
        (GAMEMODES Mode, string Button, string Picture, string Line) mode,
        float y
    )
    {
        // The play button gets no action here, as the menu does not exist yet; Bind subscribes to
        // it later.
        var row = Skin.Row(node, new Vector2(Width, ModeHeight)).Node.At(0, y);
        row.Name = mode.Mode.ToString();
        var tile = Skin.Tile(row, TileSide).Node.At(-178, 0);
        Skin.Picture(tile, Art, mode.Picture).At(0, 10).FitInto(new Vector2(124)).Node.Add(new Bob { Tilt = 3 });
        Skin.Text(row, mode.Line, 25, new Vector2(330, 70), Anchor.MiddleLeft).At(-86, 44);
        var play = Skin.Button(row, mode.Button, ButtonKind.Go, null, new Vector2(200, 84)).At(120, -36);

        // Across the foot of the tile, within its rim.
        var counter = row.Child("Players").At(-178, -(TileSide - CounterHeight) / 2 + 6, -0.1f);
        // The parent lies at -(150 - 40) / 2 + 6 = -49, so a plate 40 high ends at -69, 6 above
        // the tile's edge at -75. Both plates share that spot, and the ToggleControl takes one for
        // each state: the count when on, the spinner when off.
        var on = Skin.Plate(counter, new Vector2(136, CounterHeight)).Node;
        var count = Skin.Caption(on, "", 24, new Vector2(80, 32)).At(14, 0);
        Skin.Picture(on, Art, "angler").At(-44, 0).FitInto(new Vector2(30));
        var off = Skin.Plate(counter, new Vector2(136, CounterHeight)).Node;
        Skin.Spinner(off).FitInto(new Vector2(28));
        return (play, count, counter.Add(new ToggleControl { onStateGO = on, offStateGO = off }));
    }
}
