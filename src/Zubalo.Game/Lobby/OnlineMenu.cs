using static Zubalo.Game.Services.GameServiceManager;

namespace Zubalo.Game.Lobby;

/// <summary>The online hub in front of a match: a stack of pages that leads to the modes, the map and the shops.</summary>
public sealed partial class OnlineMenu : Venue
{
    public const int MAX_NICKNAMELENGHT = Utility.NicknameLength;

    /// <summary>The menu that is open, if any.</summary>
    public static OnlineMenu? Instance => World.Scenes.FindAll<OnlineMenu>().FirstOrDefault();

    public required OnlinePageContainer container { get; init; }

    /// <summary>Every page of the menu, one for each <see cref="O_PAGES"/> that it opens.</summary>
    public required IReadOnlyList<OnlinePage> page { get; init; }

    public required Label PageTittle { get; init; }

    /// <summary>The gem counter, shown in place of the title over the shops.</summary>
    public required Node GemsInfo { get; init; }

    public required Label GemDisplay { get; init; }

    public required NicknameSetupDialog NickNameSetup { get; init; }

    /// <summary>The nickname on the match page.</summary>
    public required TextField nickNameField { get; init; }

    public O_PAGES initialPage { get; init; } = O_PAGES.P_ONLINEMATCH;

    public bool IsShopping { get; set; }
    public bool IsDressingCharacter { get; set; }

    /// <summary>The nickname found as the menu started.</summary>
    public string NickName { get; private set; } = "";

    public GAMEMODES curMode { get; private set; } = GAMEMODES.MODE_INVALID;

    /// <summary>The ribbon that carries the title.</summary>
    private Node TitleObject => PageTittle.Node.Parent ?? PageTittle.Node;

    public OnlinePage? Page(O_PAGES id) => page.FirstOrDefault(pg => pg.OnlinePageID == id);

    public void PlayCoop() => ChooseMode(GAMEMODES.MODE_COOP);

    public void PlayVersus() => ChooseMode(GAMEMODES.MODE_COMP);

    public void PlayKOTO() => ChooseMode(GAMEMODES.MODE_KOTO);

    public void OpenShop() => Open(O_PAGES.P_SHOP);

    public void OpenEmojiShopPage() => Open(O_PAGES.P_EMOJISHOP);

    public void OpenAvatarShopPage() => Open(O_PAGES.P_AVATARSHOP);

    public void OpenBoatShopPage() => Open(O_PAGES.P_SHOP_BOATS);

    public void OpenBoatUpgradeShopPage() => Open(O_PAGES.P_BOAT_UPGRADES);

    public void OpenCustomizationPage() => Open(O_PAGES.P_CHARACTER_CUSTOMIZE);

    /// <summary>Names the chosen mode, or what kind of page is shown.</summary>
    public void RefreshUI()
    {
        var title = curMode switch
        {
            GAMEMODES.MODE_COOP => "Cooperative Match",
            GAMEMODES.MODE_COMP => "Competitive Match",
            GAMEMODES.MODE_KOTO => "King of the Ocean",
            _ => null,
        };
        if (title is not null)
        {
            PageTittle.Text = title;
        }
        else if (IsShopping || IsDressingCharacter)
        {
            (TitleObject.Active, GemsInfo.Active) = (false, true);
        }
        else
        {
            PageTittle.Text = "Online Match";
            (TitleObject.Active, GemsInfo.Active) = (true, false);
        }
    }

    /// <summary>Goes one page back, or leaves the menu from its first page.</summary>
    public void Back()
    {
        if (container.activePage?.OnlinePageID == O_PAGES.P_ONLINEMATCH)
        {
            OnSetNickname(nickNameField.Text);
        }

        BackToOnlineMenu();
    }

    public void BackToOnlineMenu()
    {
        if (container.pageDepth > 1)
        {
            container.CloseActivePage();
        }
        else
        {
            Exit();
        }
    }

    public void Close()
    {
        container.CloseActivePage();
        Exit();
    }

    /// <summary>No mode is chosen once the map page closes.</summary>
    public void ForgetMode()
    {
        if (curMode is GAMEMODES.MODE_COOP or GAMEMODES.MODE_COMP or GAMEMODES.MODE_KOTO)
        {
            curMode = GAMEMODES.MODE_INVALID;
        }
    }

    public void GemLeaderboardBtn() => GameServiceManager.Instance.ShowLeaderboards(LEADERBOARDS.MULTIPLAYER_GEMS);

    public void CoopLeaderboardBtn() => GameServiceManager.Instance.ShowLeaderboards(LEADERBOARDS.MULTIPLAYER_COOP);

    public void VersusLeaderboardBtn() => GameServiceManager.Instance.ShowLeaderboards(LEADERBOARDS.MULTIPLAYER_VERSUS);

    public void KotOLeaderboardBtn() => GameServiceManager.Instance.ShowLeaderboards(LEADERBOARDS.MULTIPLAYER_KOTO);

    protected override void Start()
    {
        LoadNickname();
        curMode = GAMEMODES.MODE_INVALID;
        foreach (var pg in page)
        {
            pg.Node.Active = false;
        }

        WireShop();
        base.Start();
        _ = container.OpenPage(Page(initialPage), 0);
        InventoryHandler.Instance?.RefreshAll();
    }

    private void ChooseMode(GAMEMODES mode)
    {
        OnSetNickname(nickNameField.Text);
        var before = curMode;
        curMode = mode;
        var map = Page(O_PAGES.P_ONLINEMAPSELECTION);
        if (!container.OpenPage(map, 0))
        {
            curMode = before;
            return;
        }

        (map as OnlineMapSelection)?.ChangeDescription();
    }

    private void Open(O_PAGES id) => _ = container.OpenPage(Page(id), 0);
}
