/*
 * Assembles the online menu under one root node: the frame, the page stack, the dialogs, the five
 * pages and the OnlineMenu that drives them. Pages come before the menu, because it takes them
 * when constructed. The links back to the menu, and the buttons that call it, can therefore be set
 * only after that.
 */
namespace Zubalo.Game.Lobby;

/// <summary>Builds the online menu: a harbour arena's frame round a stack of pages, and the menu's dialogs.</summary>
public static class OnlineMenuLayout
{
    public const string Frame = "Lobby/Frame";
    public const string Art = "Lobby/Modes";

    /// <summary>The longest text that a name field takes; the name kept is shorter.</summary>
    public const int FieldLength = 20;

    private const float TrimDepth = -1;
    private const float FooterY = 61;

    public static OnlineMenu Create(Node root)
    {
        var frame = VenueFrame.Create(root, "Online Match", Frame);
        var gems = frame.AddCounter(200);
        gems.Follow(() => GameData.Instance.gem, OnlineMatchPage.GemWording);
        // RefreshUI shows and hides this node in place of the title, so it has to be the whole
        // counter, two levels above the label, and not just the number. The label itself serves if
        // there is no such parent.
        var gemsInfo = gems.Node.Parent?.Parent ?? gems.Node;
        var stack = root.Add(new OnlinePageContainer { scrollView = frame.List });
        var dialogs = root.Child("Dialogs");
        var nickname = LobbyDialogLayouts.Nickname(dialogs);
        // It waits off screen, with the map page.
        var playFooter = frame.Footer.Child("PlayFooter", x: Screen.SizeInUnits.X, z: TrimDepth);
        var match = MatchPageLayout.Create(Holder(frame.List.Content), stack);
        var map = MapSelectionLayout.Create(Holder(frame.List.Content), playFooter, dialogs);
        var emojiShop = ShopLayouts.EmojiShop(frame, Holder(frame.List.Content), stack);
        var lookShop = ShopLayouts.LookShop(frame, Holder(frame.List.Content), stack);
        var confirm = ShopLayouts.Confirm(Holder(frame.List.Content));
        var menu = root.Add(
            new OnlineMenu
            {
                container = stack,
                page = [match, map, emojiShop, lookShop, confirm],
                PageTittle = frame.Title,
                GemsInfo = gemsInfo,
                GemDisplay = gems,
                NickNameSetup = nickname,
                nickNameField = match.Nickname,
                NoGemsDialog = ShopLayouts.NoGem(dialogs),
            }
        );
        // The stack, the nickname dialog and the map page were all made before the menu, and get
        // their reference to it here.
        stack.Menu = nickname.onlineMenuRoot = map.menu = menu;
        MatchPageLayout.Bind(match, menu);
        Skin.Button(frame.Footer, "BACK", ButtonKind.Go, menu.Back, new Vector2(210, 88)).At(-170, FooterY, TrimDepth);
        // Depth 0, since playFooter itself already lies at TrimDepth.
        Skin.Button(playFooter, "PLAY", ButtonKind.Confirm, map.StartPlaying, new Vector2(250, 96)).At(150, FooterY, 0);
        // Leaves the menu from any depth, whereas BACK goes one page back and leaves only from the
        // first.
        Skin.IconButton(frame.Header, "close", ButtonKind.Danger, menu.Close, side: 68).At(268, -52, TrimDepth);
        return menu;
    }

    /// <summary>
    /// Each page gets a node of its own in the shared scroll content. It starts inactive, so that
    /// the pages do not show on top of each other before the menu opens one.
    /// </summary>
    private static Node Holder(Node content)
    {
        var page = content.Child("Page");
        page.Active = false;
        return page;
    }
}
