namespace Zubalo.Game.Lobby;

/// <summary>The menu's inventories of online items, through which a purchase is shown and worn.</summary>
public sealed class InventoryHandler : Component
{
    /// <summary>The one of the open menu, if any.</summary>
    public static InventoryHandler? Instance => World.Scenes.FindAll<InventoryHandler>().FirstOrDefault();

    public required EmojiManager emojiManager { get; init; }
    public required AvatarManager avatarManager { get; init; }
    public required FrameManager frameManager { get; init; }
    public required CharacterManager characterManager { get; init; }
    public required OnlineBoatManager boatManager { get; init; }

    /// <summary>The customization page's, which is built after the match page.</summary>
    public CharAttachmentManager? attachmentManager { get; set; }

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
            case ONLINE_UPGRADES.U_CHARACTER:
                characterManager.UseCharacterOnPurchase(id);
                break;
            case ONLINE_UPGRADES.U_CHAR_ATTACH:
                attachmentManager?.UseAttachment(id);
                break;
            case ONLINE_UPGRADES.U_BOATS:
                boatManager.EquipBoatOnPurchase(id);
                break;
        }
    }
}
