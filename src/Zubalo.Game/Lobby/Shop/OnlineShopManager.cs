namespace Zubalo.Game.Lobby;

/// <summary>The tiles of a shop page: keeps them abreast of what is owned, and knows which one was pressed last.</summary>
public sealed class OnlineShopManager : Component
{
    private readonly List<ItemList> shopEntryRoot = [];
    private readonly List<long> displayedItem = [];
    private Node? pressedItem;

    /// <summary>Raised whenever a tile is pressed, or none is; with the tile's node.</summary>
    public event Action<Node?>? OnPressedItemSet;

    /// <summary>The page stack, whose last press says what was tapped.</summary>
    public required OnlinePageContainer InputReceiver { get; init; }

    public OnlineAvatarShopDisplayHandler? avaDisplayHandler { get; init; }
    public OnlineEmojiShopDisplayHandler? emojiShopDisplayHandler { get; init; }

    /// <summary>Whether the page chooses a tile as it sets up.</summary>
    public bool InitialSelectItem { get; init; }

    public long SelecteditemID { get; private set; } = OnlineUpgrades.INVALID_UPG;

    /// <summary>The kind of item of the list being brought up to date.</summary>
    public ONLINE_UPGRADES getUpgradeTypes { get; private set; } = ONLINE_UPGRADES.U_NOTHING;

    /// <summary>The lists of the page, in the order of its sections.</summary>
    public IReadOnlyList<ItemList> ShopEntryRoot => shopEntryRoot;

    public bool OnPressedItemSetIsNull => OnPressedItemSet is null;

    /// <summary>The tile pressed last. Setting it tells the page.</summary>
    public Node? PressedItem
    {
        get => pressedItem;
        set
        {
            pressedItem = value;
            OnPressedItemSet?.Invoke(value);
        }
    }

    public void SetEntryRoot(IEnumerable<ItemList> lists)
    {
        shopEntryRoot.Clear();
        shopEntryRoot.AddRange(lists);
    }

    public void Initialize()
    {
        if (OnlineMenu.Instance is { } menu)
        {
            menu.OnPurchase = Refresh;
        }

        PressedItem = null;
        SyncEntryItem();
    }

    /// <summary>Gives every tile its item, its picture, its price and its owned mark.</summary>
    public void SyncEntryItem()
    {
        foreach (var list in shopEntryRoot)
        {
            displayedItem.Clear();
            displayedItem.AddRange(list.Items);
            getUpgradeTypes = list.upgradeType;
            if (list.ListObject.Find<UiItem>() is { } item)
            {
                BoundHelper.CalculateUIItemCollider(item);
            }

            var tiles = list.ListObject.Children;
            for (var i = 0; i < tiles.Count && i < displayedItem.Count; i++)
            {
                if (tiles[i].FindInChildren<OnlineShopEntry>(includeInactive: true) is { } tile)
                {
                    Sync(tiles[i], tile, displayedItem[i]);
                }
            }
        }
    }

    /// <summary>A tap on a list: the tile under it, or the one pressed before when the tap fell between tiles.</summary>
    public void SelectedItem()
    {
        foreach (var hit in InputReceiver.hits)
        {
            if (hit.Node.Tag == OnlineShopEntry.Tag)
            {
                PressedItem = hit.Node;
            }
        }

        if (PressedItem?.FindInChildren<OnlineShopEntry>(includeInactive: true) is not { } tile)
        {
            return;
        }

        SelecteditemID = tile.upgrade;
        Preview(SelecteditemID);
        Audio.Play("CLICK3");
    }

    /// <summary>Chooses the tile of an item in every list that has one, without a sound.</summary>
    public void SelectedItem(long id)
    {
        foreach (var list in shopEntryRoot)
        {
            var match = list.ListObject.Children.FirstOrDefault(child =>
                child.FindInChildren<OnlineShopEntry>(includeInactive: true)?.upgrade == id
            );
            if (match is not null)
            {
                Preview(id);
                PressedItem = match;
                SelecteditemID = id;
            }
        }
    }

    public void InitializeSelectedItem()
    {
        if (getUpgradeTypes == ONLINE_UPGRADES.U_BOATS)
        {
            SelectedItem(Constants.DEFAULT_BOAT);
        }
    }

    /// <summary>After a purchase: the tiles' marks, the buy button and the preview's price.</summary>
    public void Refresh()
    {
        SyncEntryItem();
        if (getUpgradeTypes != ONLINE_UPGRADES.U_BOATS)
        {
            OnlineMenu.Instance?.DisableBuyButton();
        }

        if (avaDisplayHandler is not null)
        {
            avaDisplayHandler.Refresh();
        }
        else
        {
            emojiShopDisplayHandler?.Refresh();
        }
    }

    public void UnsubscribeAllEvent() => OnPressedItemSet = null;

    private static void Sync(Node child, OnlineShopEntry tile, long id)
    {
        // Named as the emoji list names its tiles, for those who look for a tile by its item.
        child.Name = $"item_{id}";
        var type = ShopArt.TypeOf(id);
        switch (type)
        {
            case ONLINE_UPGRADES.U_EMOJI when ShopArt.IsSkelMoji(id):
                tile.upgradetype_special = id;
                break;
            case ONLINE_UPGRADES.U_EMOJI:
                if (child.FindInChildren<Online.Emoji>(includeInactive: true) is not { } emoji)
                {
                    return;
                }

                emoji.id = id;
                tile.upgrade = id;
                break;
            case ONLINE_UPGRADES.U_AVATAR or ONLINE_UPGRADES.U_FRAME:
                tile.upgrade = id;
                break;
            case ONLINE_UPGRADES.U_BOATS:
                tile.upgrade = id;
                tile.itemname = ShopArt.Row(id).itemName;
                tile.desc = Constants.OnlineBoatDesc.GetValueOrDefault(id);
                break;
            default:
                return;
        }

        if (ShopArt.IsOwned(id))
        {
            tile.owned = true;
        }

        tile.price = ShopArt.Price(id);
    }

    private void Preview(long id)
    {
        switch (ShopArt.TypeOf(id))
        {
            case ONLINE_UPGRADES.U_EMOJI when ShopArt.IsSkelMoji(id):
                emojiShopDisplayHandler?.DisplayPreviewSkelEmoji(id);
                break;
            case ONLINE_UPGRADES.U_EMOJI:
                emojiShopDisplayHandler?.DisplayPreviewEmoji(id);
                break;
            case ONLINE_UPGRADES.U_FRAME:
                avaDisplayHandler?.DisplayPreviewFrame(id);
                break;
            case ONLINE_UPGRADES.U_AVATAR:
                avaDisplayHandler?.DisplayPreviewAvatar(id);
                break;
        }
    }
}
