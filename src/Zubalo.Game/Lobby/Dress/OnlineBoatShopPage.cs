namespace Zubalo.Game.Lobby;

/// <summary>
/// The boat shop: a list of the boats under the one picked, shown in its best owned parts. The footer buys a boat not
/// owned, and opens the upgrades of one that is.
/// </summary>
public sealed class OnlineBoatShopPage : OnlineShop
{
    public required OnlineBoatShopDisplayHandler displayHandler { get; init; }
    public required Node BoatShopDisplayRoot { get; init; }

    public bool AlreadyIniti { get; private set; }
    public bool initialItemSelected { get; private set; }

    public override void SetUp() => InitializeShop();

    public void InitializeShop()
    {
        Initialize();
        if (AlreadyIniti)
        {
            return;
        }

        shopManager.OnPressedItemSet += DisplaySelectedBoat;
        if (shopManager.InitialSelectItem && !initialItemSelected)
        {
            shopManager.InitializeSelectedItem();
            initialItemSelected = true;
        }

        AlreadyIniti = true;
    }

    /// <summary>Shows the boat of the entry pressed.</summary>
    public void DisplaySelectedBoat(Node? entry)
    {
        if (entry?.FindInChildren<OnlineShopEntry>(includeInactive: true) is { } tile)
        {
            displayHandler.DisplaySelectedBoat(tile.upgrade, BoatShopDisplayRoot);
        }
    }

    /// <summary>The boat picked, whose upgrades the footer opens.</summary>
    public long SelectedBoat => shopManager.SelecteditemID;

    public override void Leaving(OnlinePageContainer stack)
    {
        shopManager.UnsubscribeAllEvent();
        base.Leaving(stack);
        AlreadyIniti = false;
    }
}
