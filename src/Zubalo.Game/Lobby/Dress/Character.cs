namespace Zubalo.Game.Lobby;

/// <summary>One character tile of the match page: icon, name, and its price until it is owned.</summary>
public sealed class Character : Component
{
    private OnlineUpgrades _id = OnlineUpgrades.INVALID_UPG;
    private int _pricetag;

    public required Label nameTag { get; init; }
    public required Label priceTag { get; init; }
    public required Sprite sprite { get; init; }

    /// <summary>Tinted white while the character is in use, and dimmed otherwise.</summary>
    public required Sprite Background { get; init; }

    /// <summary>On while the character is in use.</summary>
    public required ToggleControl Toggle { get; init; }

    public OnlineUpgrades id
    {
        get => _id;
        set
        {
            _id = value;
            var item = Constants.onlineUpgList.GetValueOrDefault(value);
            if (OnlineAssets.CharacterIcons is { } icons && item.itemResName is { } icon)
            {
                sprite.Show(icons, icon);
            }

            nameTag.Text = item.itemName ?? "";
        }
    }

    public int price
    {
        get => _pricetag;
        set
        {
            _pricetag = value;
            priceTag.Text = $"{value}`";
        }
    }

    public bool IsOwned
    {
        get;
        set
        {
            field = value;
            priceTag.Node.Active = !value;
        }
    }

    public bool Equiped { get; set; }

    private static OnlineModeAssetSO OnlineAssets => GameConst.OnlineAssets;
}
