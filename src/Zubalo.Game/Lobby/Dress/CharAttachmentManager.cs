namespace Zubalo.Game.Lobby;

/// <summary>What a tap on an attachment tile does: tries on an item not owned, and puts on or takes off an owned one.</summary>
public sealed class CharAttachmentManager : Component
{
    public required OnlinePageContainer InputReceiver { get; init; }
    public required CharacterDisplayHandler characterDisplayHandler { get; init; }

    /// <summary>Lets the page's buy button buy the tile pressed, or not.</summary>
    public required Action<bool> Buyable { get; init; }

    public CharAttachmentItem? pressedAttachment { get; private set; }

    /// <summary>The list of the tile pressed.</summary>
    public CharAttachmentCollapsible? AttachmentRoot { get; private set; }

    public bool hasEquipedItem { get; private set; }
    public long LastEquipedItem { get; private set; } = -1;

    public CharAttachmentItem? ItemPressed => pressedAttachment;

    /// <summary>The click of every list: acts on the tile under the tap, or on the one pressed before.</summary>
    public void AttachmentPress()
    {
        if (DressTags.LastTagged(InputReceiver.hits, DressTags.Attachment)?.Find<CharAttachmentItem>() is { } hit)
        {
            pressedAttachment = hit;
            AttachmentRoot = hit.Node.FindInParents<CharAttachmentCollapsible>();
        }

        if (pressedAttachment is null)
        {
            return;
        }

        Audio.Play("CLICK3");
        LastEquipedItem = -1;
        var tiles = AttachmentRoot?.GetItemsInformation() ?? [pressedAttachment];
        hasEquipedItem = CheckForEqupedItemsInThisSlot(tiles);
        var id = pressedAttachment.Icon.id;
        if (!pressedAttachment.owned)
        {
            Buyable(true);
            if (hasEquipedItem)
            {
                LastEquipedItem = CharacterDisplayHandler.GetCurrentUsedItem(pressedAttachment.Icon);
            }

            characterDisplayHandler.PreviewAttachment(id, LastEquipedItem);
            return;
        }

        Buyable(false);
        if (pressedAttachment.equipped)
        {
            characterDisplayHandler.UnusedAttachment(id);
            pressedAttachment.equipped = false;
            hasEquipedItem = false;
        }
        else
        {
            PutOn(id, tiles);
        }
    }

    /// <summary>Wears an attachment just bought from the tile pressed.</summary>
    public void UseAttachment(long id)
    {
        if (pressedAttachment is null)
        {
            return;
        }

        PutOn(id, AttachmentRoot?.GetItemsInformation() ?? [pressedAttachment]);
    }

    public static bool CheckForEqupedItemsInThisSlot(IEnumerable<CharAttachmentItem> tiles) =>
        tiles.Any(tile => tile.equipped);

    /// <summary>Forgets the tile pressed, as the page closes.</summary>
    public void Forget() => (pressedAttachment, AttachmentRoot, hasEquipedItem) = (null, null, false);

    private void PutOn(long id, IReadOnlyList<CharAttachmentItem> tiles)
    {
        if (hasEquipedItem)
        {
            foreach (var tile in tiles)
            {
                tile.equipped = false;
            }

            characterDisplayHandler.UnusedAttachment(
                CharacterDisplayHandler.GetCurrentUsedItem(pressedAttachment!.Icon)
            );
        }

        characterDisplayHandler.UseAttachment(id);
        pressedAttachment!.equipped = true;
        hasEquipedItem = true;
    }
}
