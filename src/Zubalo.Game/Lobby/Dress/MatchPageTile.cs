namespace Zubalo.Game.Lobby;

/// <summary>One tile of the match page's characters or boats: its icon and name, and a mark until it is owned.</summary>
public abstract class MatchPageTile : Component
{
    private OnlineUpgrades _id = OnlineUpgrades.INVALID_UPG;

    public required Sprite sprite { get; init; }
    public required Label nameTag { get; init; }

    /// <summary>Tinted white while the item is in use, and dimmed otherwise.</summary>
    public required Sprite Background { get; init; }

    /// <summary>On while the item is in use.</summary>
    public required ToggleControl Toggle { get; init; }

    public OnlineUpgrades id
    {
        get => _id;
        set
        {
            _id = value;
            var item = Constants.onlineUpgList.GetValueOrDefault(value);
            if (Icons is { } icons && item.itemResName is { } icon)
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
            UnownedMark.Active = !value;
        }
    }

    public bool Equiped { get; set; }

    protected abstract SpriteCollection? Icons { get; }

    /// <summary>What the tile shows while the item is not owned.</summary>
    protected abstract Node UnownedMark { get; }
}
