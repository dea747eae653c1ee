namespace Zubalo.Game.Lobby;

/// <summary>
/// A shop page: folding sections of tiles under a preview, and the buy button in the footer. It builds its sections the
/// first time it opens, and brings its tiles up to date every time.
/// </summary>
public class OnlineShop : OnlinePage
{
    /// <summary>Where the linked preview of each page is found.</summary>
    private static readonly Dictionary<O_PAGES, string> Previews = new()
    {
        [O_PAGES.P_EMOJISHOP] = "P_EMOJI_DISPLAY",
        [O_PAGES.P_AVATARSHOP] = "P_AVATARSHOP_DISPLAY",
    };

    /// <summary>The page's sections, top to bottom.</summary>
    public required IReadOnlyList<ItemList> collapsibleItems { get; init; }

    public required OnlineShopManager shopManager { get; init; }

    /// <summary>The y of the first section, in design pixels below the page's top.</summary>
    public float startingPos { get; init; }

    /// <summary>Seconds that a section takes to open or close.</summary>
    public float collapseTick { get; init; } = 0.3f;

    /// <summary>Added to the sections' heights to give the page's.</summary>
    public float heighOffset { get; init; }

    public bool Initialized { get; private set; }

    public override void SetUp() => Initialize();

    public override void Leaving(OnlinePageContainer stack) => Neutralize();

    public void Initialize()
    {
        var menu = OnlineMenu.Instance;
        if (menu is not null)
        {
            menu.BuyButton = FooterElement;
        }

        var button = FooterElement?.FindChild("Button")?.Find<UiItem>();
        if (button is not null)
        {
            button.Clicked -= BuySelectedItem;
            button.Clicked += BuySelectedItem;
        }

        shopManager.SetEntryRoot(collapsibleItems);
        if (!Initialized)
        {
            BuildSections();
        }

        shopManager.Initialize();
        if (PageElementsLink is { } link)
        {
            link.ActiveAllElement();
            ResetPreview(link);
        }

        FooterElement?.Active = true;
        if (shopManager.OnPressedItemSetIsNull)
        {
            shopManager.OnPressedItemSet += OnItemSelectedHandler;
        }

        if (shopManager.InitialSelectItem)
        {
            shopManager.InitializeSelectedItem();
        }
    }

    /// <summary>The buy button no longer buys for this page.</summary>
    public void Neutralize()
    {
        if (FooterElement?.FindChild("Button")?.Find<UiItem>() is { } button)
        {
            button.Clicked -= BuySelectedItem;
        }
    }

    public void RepositionItems(CollapsibleList changed)
    {
        height = -ItemList.StackSections(collapsibleItems, startingPos) + heighOffset;
    }

    public void BuySelectedItem()
    {
        Audio.Play("CLICK3");
        if (shopManager.PressedItem is { } tile)
        {
            OnlineMenu.Instance?.ItemClicked(tile);
        }
    }

    /// <summary>The buy button follows the tile pressed: off for none, or for one already owned.</summary>
    public void OnItemSelectedHandler(Node? pressed)
    {
        var menu = OnlineMenu.Instance;
        if (menu is null)
        {
            return;
        }

        if (pressed?.FindInChildren<OnlineShopEntry>(includeInactive: true) is not { } tile)
        {
            menu.DisableBuyButton();
        }
        else if (tile.owned || ShopArt.IsOwned(tile.upgrade))
        {
            menu.DisableBuyButton();
        }
        else
        {
            menu.EnableBuyButton();
        }
    }

    private void BuildSections()
    {
        ItemList.BuildSections(collapsibleItems, collapseTick, RepositionItems);
        RepositionItems(collapsibleItems[0]);
        Initialized = true;
    }

    private void ResetPreview(OnlinePageLink link)
    {
        if (!Previews.TryGetValue(OnlinePageID, out var name) || link.GetElement(name) is not { } preview)
        {
            return;
        }

        preview.Find<OnlineEmojiShopDisplayHandler>()?.Initialize();
        preview.Find<OnlineAvatarShopDisplayHandler>()?.Initialize();
    }
}
