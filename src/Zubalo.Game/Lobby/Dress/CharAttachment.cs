namespace Zubalo.Game.Lobby;

/// <summary>The icon of an attachment tile: the item's own picture, as the character's rig draws it.</summary>
public class CharAttachment : Component
{
    public const int INVALID_CHAR = -1;

    private OnlineUpgrades _id = OnlineUpgrades.INVALID_UPG;
    private Skeleton? _skeleton;

    public OnlineUpgrades id
    {
        get => _id;
        set
        {
            _id = value;
            Reinit();
        }
    }

    /// <summary>The box that the picture is fitted into, in design pixels.</summary>
    public Vector2 Box { get; init; } = new(76);

    public byte character
    {
        get => _id.charId;
        set => id = OnlineUpgrades.uxid((ONLINE_UPGRADES)_id.itemType, value, _id.partTypeId, _id.itemId);
    }

    public byte partType
    {
        get => _id.partTypeId;
        set => id = OnlineUpgrades.uxid((ONLINE_UPGRADES)_id.itemType, _id.charId, value, _id.itemId);
    }

    public uint partId
    {
        get => _id.itemId;
        set => id = OnlineUpgrades.uxid((ONLINE_UPGRADES)_id.itemType, _id.charId, _id.partTypeId, value);
    }

    /// <summary>The character whose rig the picture comes from.</summary>
    public Skeleton? skeleton
    {
        set => _skeleton = value;
    }

    public virtual void Reinit()
    {
        if (
            Node.Find<Sprite>() is { } sprite
            && _skeleton is not null
            && Constants.onlineUpgList.TryGetValue(_id, out var item)
        )
        {
            sprite.Show(OnlineArt.ItemIcons(_skeleton.Rig, _skeleton.Rig.Name), item.itemResName);
            sprite.FitInto(Box, maxScale: 1.5f);
        }
    }
}
