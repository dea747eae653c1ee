namespace Zubalo.Engine.Skeletons;

public sealed partial class Skeleton
{
    private readonly SlotPose[] _slots;

    /// <summary>Pictures that take the place of the rig's own; null shows the rig as drawn.</summary>
    public RigSkin? Skin
    {
        get;
        set => (field, _isStale) = (value, true);
    }

    /// <summary>The picture of that name for a slot: the skin's, or else the rig's own.</summary>
    public SpriteFrame? FindAttachment(string slot, string name) =>
        Skin?.Find(slot, name) ?? Rig.FindAttachment(slot, name);

    /// <summary>The name of the attachment that a slot shows now, or null when it is empty.</summary>
    public string? AttachmentIn(string slot) => SlotIndex(slot) is >= 0 and var i ? Pose.Slots[i].Attachment : null;

    /// <summary>Shows an attachment in a slot, or with null empties it. A clip that keys the slot overrules this.</summary>
    public void SetAttachment(string slot, string? name)
    {
        if (name is not null && FindAttachment(slot, name) is null)
        {
            LogMissing("attachment", $"{slot}/{name}");
        }
        else
        {
            Show(slot, name, null);
        }
    }

    /// <summary>Shows any sprite in a slot, with its pivot on the bone's joint.</summary>
    public void SetPicture(string slot, SpriteFrame? picture) => Show(slot, picture?.Name, picture);

    public float SlotAlpha(string slot) => SlotIndex(slot) is >= 0 and var i ? Pose.Slots[i].Alpha : 0;

    public void SetSlotAlpha(string slot, float alpha)
    {
        if (SlotIndex(slot) is >= 0 and var i)
        {
            (_slots[i].Alpha, _isStale) = (alpha, true);
        }
    }

    /// <summary>The index of a slot that ought to exist; a miss is logged as an error, and gives -1.</summary>
    internal int SlotIndex(string slot) => Expected(Rig.IndexOfSlot(slot), "slot", slot);

    private void Show(string slot, string? name, SpriteFrame? picture)
    {
        if (SlotIndex(slot) is >= 0 and var i)
        {
            (_slots[i].Attachment, _slots[i].Picture, _isStale) = (name, picture, true);
        }
    }
}
