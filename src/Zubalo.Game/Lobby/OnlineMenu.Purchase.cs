using Zubalo.Game.Missions;

namespace Zubalo.Game.Lobby;

// Buying: from a tile to the question, and from a yes to the gems spent and the item worn.
public sealed partial class OnlineMenu
{
    public required NoGemDialog NoGemsDialog { get; init; }

    /// <summary>The page that asks before anything is bought.</summary>
    public OnlineShopPageConfirm? OnlineShopConfirm { get; private set; }

    /// <summary>The footer of the shop page in use, whose child "Button" buys.</summary>
    public Node? BuyButton { get; set; }

    /// <summary>Runs after every purchase: the shop page that set up last brings its tiles up to date.</summary>
    public Action? OnPurchase { get; set; }

    /// <summary>Asks to buy an item by its id, unless it is owned.</summary>
    public void ItemClicked(long id)
    {
        if (!ShopArt.IsOwned(id))
        {
            ValidatePurchase(ShopArt.Row(id).itemPrice, id);
        }
    }

    /// <summary>Asks to buy what a tapped tile shows: an attachment, a character, a shop item or a boat.</summary>
    public void ItemClicked(Node tapped)
    {
        if (tapped.Find<CharAttachmentItem>() is { } attachment)
        {
            if (!ShopArt.IsOwned(attachment.item))
            {
                ValidatePurchase(ShopArt.Row(attachment.item).itemPrice, attachment.item, attachment.ownerCharacter);
            }
        }
        else if (tapped.Find<Character>() is { } character)
        {
            if (!ShopArt.IsOwned(character.id))
            {
                ValidatePurchase(character.price, character.id);
            }
        }
        else if (tapped.FindInChildren<OnlineShopEntry>(includeInactive: true) is { } entry)
        {
            ValidatePurchase(entry.itemprice, entry.upgrade);
        }
        else if (tapped.Find<OnlineBoats>() is { } boat && !ShopArt.IsOwned(boat.id))
        {
            ValidatePurchase(ShopArt.Row(boat.id).itemPrice, boat.id);
        }
    }

    /// <summary>Too few gems: the dialog that says so. Otherwise the question.</summary>
    public void ValidatePurchase(int price, long id) => ValidatePurchase(price, id, null);

    /// <summary>The same for an attachment, whose picture is drawn from the character that wears it.</summary>
    public void ValidatePurchase(int price, long id, Node? character)
    {
        if (GameData.Instance.gem < price)
        {
            Audio.Play("BUTTON_NEGATIVE");
            if (character is null)
            {
                NoGemsDialog.Display(id);
            }
            else
            {
                NoGemsDialog.Display(id, character);
            }

            return;
        }

        if (OnlineShopConfirm is { } confirm)
        {
            confirm.UpgradeID = id;
            if (character is null)
            {
                confirm.ConfirmationPage();
            }
            else
            {
                confirm.AttchConfirmationPage(character);
            }

            _ = container.OpenPage(confirm, 0);
        }
    }

    /// <summary>
    /// Spends the gems and hands over the item that the page asked about. An item owned already, or one that the gems no
    /// longer pay for, changes nothing: a second yes while the page slides away must not charge twice.
    /// </summary>
    public void PurchaseUpgrade(OnlineShopPageConfirm confirmed)
    {
        var (id, data) = (confirmed.UpgradeID, GameData.Instance);
        if (!data.BuyOnlineItem(id))
        {
            return;
        }

        Audio.Play("UPGRADE_SOUND");
        var inventories = InventoryHandler.Instance;
        inventories?.RefreshAll();
        inventories?.Equip(id);
        container.RefreshPages();
        OnPurchase?.Invoke();
    }

    public static ONLINE_UPGRADES GetUpgradeType(long id) => ShopArt.TypeOf(id);

    public void EnableBuyButton() => SetBuyButton(true);

    public void DisableBuyButton() => SetBuyButton(false);

    /// <summary>Shows one child of the footer in place of another, ready to be clicked.</summary>
    public void SwitchBuyButton(string hide, string show)
    {
        BuyButton?.FindChild(hide)?.Active = false;
        if (BuyButton?.FindChild(show) is { } shown)
        {
            shown.Active = true;
            shown.FindInChildren<UiItem>(includeInactive: true)?.Enabled = true;
        }
    }

    private void SetBuyButton(bool enabled)
    {
        if (BuyButton is null)
        {
            return;
        }

        BuyButton.FindInChildren<SlicedSprite>(includeInactive: true)?.Show(enabled ? ShopArt.On : ShopArt.Off);
        BuyButton.FindInChildren<UiItem>(includeInactive: true)?.Enabled = enabled;
    }

    private void WireShop()
    {
        OnlineShopConfirm = Page(O_PAGES.P_SHOP_CONFIRM) as OnlineShopPageConfirm;
        OnlineShopConfirm?.onConfirmed += PurchaseUpgrade;
    }
}
