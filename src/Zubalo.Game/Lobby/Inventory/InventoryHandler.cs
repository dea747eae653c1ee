namespace Zubalo.Game.Lobby;

/// <summary>The menu's inventories of online items, through which a purchase is shown and worn.</summary>
public sealed class InventoryHandler : Component
{
    /// <summary>The one of the open menu, if any.</summary>
    public static InventoryHandler? Instance => World.Scenes.FindAll<InventoryHandler>().FirstOrDefault();

    public required EmojiManager emojiManager { get; init; }
    public required AvatarManager avatarManager { get; init; }
    public required FrameManager frameManager { get; init; }

    /// <summary>Redraws what the emoji, avatar and frame inventories mark as owned.</summary>
    public void RefreshAll()
    {
        emojiManager.Refresh();
        avatarManager.Refresh();
        frameManager.Refresh();
    }

    /// <summary>Puts on an item just bought, by its kind.</summary>
    public void Equip(long id)
    {
        switch (ShopArt.TypeOf(id))
        {
            case ONLINE_UPGRADES.U_EMOJI:
                emojiManager.EquipedAllOwnedEmoji();
                break;
            case ONLINE_UPGRADES.U_AVATAR:
                avatarManager.UseAvatar(id);
                break;
            case ONLINE_UPGRADES.U_FRAME:
                frameManager.UseFrame(id);
                break;
            case ONLINE_UPGRADES.U_BOATS:
                var data = GameData.Instance;
                var parts = Constants.DefaultBoatUpgrades.GetValueOrDefault((ONLINEBOATS)((OnlineUpgrades)id).setId);
                data.ownedOnlineUpg.AddRange(parts ?? []);
                data.equippedOnlineUpg.AddRange(parts ?? []);
                break;
        }
    }
}
