namespace Zubalo.Game.Lobby;

/// <summary>One tile of a shop list: the item's picture, its price, and whether it is owned.</summary>
public sealed class OnlineShopEntry : Component
{
    /// <summary>The tag of a shop tile, by which a tap finds it.</summary>
    public const string Tag = "ShopItem";

    private OnlineUpgrades _upgradeTypeID = OnlineUpgrades.INVALID_UPG;

    public Sprite? entryIcon { get; init; }

    /// <summary>The box, in design pixels, that the picture is shrunk to fit; none keeps the picture's own size.</summary>
    public Vector2? iconBox { get; init; }
    public Node? ownedIcon { get; init; }
    public Node? priceTag { get; init; }
    public Label? entryPrice { get; init; }
    public Label? entryDesc { get; init; }
    public Label? entryName { get; init; }

    public bool Owned { get; private set; }

    /// <summary>The item id. Setting it shows its picture.</summary>
    public long upgrade
    {
        get => _upgradeTypeID;
        set
        {
            _upgradeTypeID = value;
            SetSprite();
        }
    }

    /// <summary>The item id, set without touching the picture.</summary>
    public long upgradetype_special
    {
        get => _upgradeTypeID;
        set => _upgradeTypeID = value;
    }

    public int itemprice => ShopArt.Row(upgrade).itemPrice;

    public string? price
    {
        get => entryPrice?.Text;
        set => entryPrice?.Text = value ?? "";
    }

    public string? desc
    {
        get => entryDesc?.Text;
        set => entryDesc?.Text = value ?? "";
    }

    public string? itemname
    {
        get => entryName?.Text;
        set => entryName?.Text = value ?? "";
    }

    /// <summary>Shows the owned mark in place of the price while owned.</summary>
    public bool owned
    {
        get => Owned;
        set
        {
            Owned = value;
            if (ownedIcon is not null)
            {
                ownedIcon.Active = value;
                priceTag?.Active = !value;
            }
        }
    }

    public ONLINE_UPGRADES GetUpgradeTypes() => ShopArt.TypeOf(upgrade);

    /// <summary>Shows the item's picture, for the kinds whose tiles have one.</summary>
    public void SetSprite()
    {
        if (entryIcon is null)
        {
            return;
        }

        var assets = GameConst.OnlineAssets;
        var set = ((OnlineUpgrades)upgrade).setId;
        var collection = GetUpgradeTypes() switch
        {
            ONLINE_UPGRADES.U_EMOJI => assets.EmojiSets.Get(set),
            ONLINE_UPGRADES.U_AVATAR => assets.AvatarSets.Get(set),
            ONLINE_UPGRADES.U_FRAME => assets.AvatarFrameSets.Get(set),
            ONLINE_UPGRADES.U_BOATS => assets.BoatIcons,
            _ => null,
        };
        ShopArt.Show(entryIcon, upgrade, collection);
        if (iconBox is { } box)
        {
            entryIcon.FitInto(box);
        }
    }
}
