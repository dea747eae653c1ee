namespace Zubalo.Game.Lobby;

/// <summary>Marks the attachment tiles owned and worn, and keeps one attachment worn per character and body part.</summary>
public sealed class CustomizationManager : Component
{
    /// <summary>The lists of the page, those in use first.</summary>
    public List<CharAttachmentCollapsible> AttachmentItemRoot { get; } = [];

    /// <summary>The attachments worn, as they are being changed.</summary>
    public List<long> UsedAttachment { get; } = [];

    public CharAttachmentManager? CharacterAttacmentManager { get; set; }

    /// <summary>Whether the last attachment put on took the place of another.</summary>
    public bool SwitchingAttachent { get; private set; }

    private static GameData Data => GameData.Instance;

    /// <summary>Marks every tile of the first lists owned and worn, and sends their taps to the attachment manager.</summary>
    public void CreateCharacterAttachment(IReadOnlyList<CharAttachmentCollapsible> lists, int slotCount)
    {
        UsedAttachment.Clear();
        UsedAttachment.AddRange(GetAllEquipedAttachment());
        AttachmentItemRoot.Clear();
        AttachmentItemRoot.AddRange(lists.Take(slotCount));
        foreach (var tile in AttachmentItemRoot.SelectMany(list => list.GetItemsInformation()))
        {
            tile.manager = CharacterAttacmentManager;
            tile.owned = Data.ownedOnlineUpg.Contains(tile.item);
            if (tile.owned && Data.equippedOnlineUpg.Contains(tile.item))
            {
                tile.equipped = true;
            }
        }
    }

    /// <summary>Puts an attachment on in place of the one worn on its part, or takes it off.</summary>
    public void SyncAttachmentData(long AttchtoUse, bool isUsing)
    {
        SwitchingAttachent = false;
        if (isUsing)
        {
            var place = UsedAttachment.FindIndex(id =>
                ((OnlineUpgrades)id).setId == ((OnlineUpgrades)AttchtoUse).setId
            );
            if (place >= 0)
            {
                UsedAttachment[place] = AttchtoUse;
                SwitchingAttachent = true;
            }
            else
            {
                UsedAttachment.Add(AttchtoUse);
            }
        }
        else
        {
            UsedAttachment.Remove(AttchtoUse);
        }

        Data.ReplaceWorn(IsAttachment, UsedAttachment);
    }

    public static List<long> GetAllEquipedAttachment() => [.. Data.equippedOnlineUpg.Where(IsAttachment)];

    private static bool IsAttachment(long id) =>
        (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_CHAR_ATTACH;
}
