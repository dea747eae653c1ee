namespace Zubalo.Game.Lobby;

/// <summary>One attachment tile: its icon, its price until it is owned, and a mark while it is worn.</summary>
public sealed class CharAttachmentItem : Component
{
    public required Label entryPrice { get; init; }
    public required ToggleControl toogle { get; init; }
    public required Node priceTag { get; init; }
    public required Node ToogleUI { get; init; }
    public required CharAttachment Icon { get; init; }

    /// <summary>What a tap on the tile does.</summary>
    public CharAttachmentManager? manager { get; set; }

    public bool Owned { get; private set; }
    public bool Equiped { get; private set; }

    public OnlineUpgrades item { get; set; } = OnlineUpgrades.INVALID_UPG;

    public OnlineUpgrades upgradetype_special
    {
        get => item;
        set => item = value;
    }

    public string price
    {
        get => entryPrice.Text;
        set => entryPrice.Text = value;
    }

    public bool owned
    {
        get => Owned;
        set
        {
            Owned = value;
            priceTag.Active = !value;
            ToogleUI.Active = value;
        }
    }

    public bool equipped
    {
        get => Equiped;
        set
        {
            Equiped = value;
            toogle.IsOn = value;
        }
    }

    /// <summary>The preview character that the tile's picture is drawn from.</summary>
    public Node? ownerCharacter { get; set; }

    public ONLINE_UPGRADES GetUpgradeTypes() => (ONLINE_UPGRADES)item.itemType;
}
