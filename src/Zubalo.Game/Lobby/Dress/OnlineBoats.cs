namespace Zubalo.Game.Lobby;

/// <summary>One boat tile of the match page: its icon and name, locked until the boat is owned.</summary>
public sealed class OnlineBoats : Component
{
    private OnlineUpgrades _id = OnlineUpgrades.INVALID_UPG;

    public required Node lockedIcon { get; init; }
    public required Sprite sprite { get; init; }
    public required Label nameTag { get; init; }

    /// <summary>Tinted white while the boat is in use, and dimmed otherwise.</summary>
    public required Sprite Background { get; init; }

    /// <summary>On while the boat is in use.</summary>
    public required ToggleControl Toggle { get; init; }

    public OnlineUpgrades id
    {
        get => _id;
        set
        {
            _id = value;
            var item = Constants.onlineUpgList.GetValueOrDefault(value);
            if (GameConst.OnlineAssets.BoatIcons is { } icons && item.itemResName is { } icon)
            {
                sprite.Show(icons, icon);
            }

            nameTag.Text = item.itemName ?? "";
        }
    }

    public bool IsOwned
    {
        get;
        set
        {
            field = value;
            lockedIcon.Active = !value;
        }
    }

    public bool Equiped { get; set; }
}
