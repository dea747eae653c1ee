namespace Zubalo.Game.Core;

public static partial class Utility
{
    private const string IdleClip = "idle";
    private const float PreviewAlpha = 0.65f;

    /// <summary>Plays a clip on the node's skeleton; null when it has none.</summary>
    /// <param name="bBreakAnim">Whether what is on the track is ended first.</param>
    public static TrackEntry? PlaySkelAnim(Node obj, string animName, int track, bool bLoop, bool bBreakAnim)
    {
        var skeleton = obj.Find<Skeleton>();
        if (bBreakAnim)
        {
            skeleton?.Stop(track);
        }
        return skeleton?.Play(animName, bLoop, track);
    }

    /// <summary>Plays a clip at some speed, on a node whose skeleton may lack the clip.</summary>
    public static void SafePlayAnim(Node obj, string animName, int track, bool bLoop, float timeScale)
    {
        if (obj.Find<Skeleton>() is not { } skeleton)
        {
            return;
        }
        if (skeleton.Rig.FindClip(animName) is null)
        {
            Log.Warning($"Error playing anim {animName} for {obj.Name}. reason: the rig has no such clip");
            return;
        }

        skeleton.Play(animName, bLoop, track);
        skeleton.TimeScale = timeScale;
    }

    /// <summary>Shows the given upgrades on an online boat. Ids that are no upgrade of this boat are left out.</summary>
    public static void CreateBoat(Skeleton skeleton, IEnumerable<long> upgrades)
    {
        foreach (var id in upgrades)
        {
            if (
                (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_BOATSUPG
                && Constants.onlineUpgList.TryGetValue(id, out var part)
                && Has(skeleton.Rig, part.itemSetName, part.itemResName)
            )
            {
                skeleton.SetAttachment(part.itemSetName, part.itemResName);
            }
        }
        skeleton.Play(IdleClip, loop: true);
    }

    /// <summary>Dresses an online character in those of the items that are its own, or in none.</summary>
    /// <param name="preview">Whether the last of them is only being tried on, and shows faint.</param>
    public static void CreateCharacterWithAttachment(
        Skeleton skeleton,
        CHARACTERS character,
        IEnumerable<long>? items = null,
        bool preview = false
    )
    {
        var skin = new RigSkin();
        IReadOnlyList<string> lastSlots = [];
        foreach (var id in items ?? [])
        {
            if (IsAttachmentOf(character, id) && Constants.onlineUpgList.TryGetValue(id, out var item))
            {
                lastSlots = CheckForPair(id) ? Constants.PairSlot[item.itemSetName] : [item.itemSetName];
                Wear(skeleton.Rig, skin, lastSlots, item.itemResName);
            }
        }

        skeleton.Skin = skin;
        skeleton.SetToSetupPose();
        skeleton.Play(IdleClip, loop: true);
        foreach (var slot in preview ? lastSlots : [])
        {
            skeleton.SetSlotAlpha(slot, PreviewAlpha);
        }
    }

    /// <summary>Whether an attachment fills two slots.</summary>
    public static bool CheckForPair(OnlineUpgrades item) =>
        (ONLINEUPG_ATTACHMENT_TYPES)item.partTypeId
            is ONLINEUPG_ATTACHMENT_TYPES.AT_SHOULDER_PAIR
                or ONLINEUPG_ATTACHMENT_TYPES.AT_LEGS;

    private static bool IsAttachmentOf(CHARACTERS character, OnlineUpgrades item) =>
        (ONLINE_UPGRADES)item.itemType == ONLINE_UPGRADES.U_CHAR_ATTACH && (CHARACTERS)item.charId == character;

    // A slot's setup attachment bears the slot's name, so that is the name under which the skin replaces it.
    private static void Wear(Rig rig, RigSkin skin, IReadOnlyList<string> slots, string attachment)
    {
        foreach (var slot in slots)
        {
            if (Has(rig, slot, attachment))
            {
                skin.Set(slot, slot, rig.FindAttachment(slot, attachment)!);
            }
        }
    }

    // Ids arrive from the other player and from old saves, so one that this rig cannot show is left off.
    private static bool Has(Rig rig, string slot, string attachment)
    {
        if (rig.FindAttachment(slot, attachment) is not null)
        {
            return true;
        }

        Log.Warning($"The rig '{rig.Name}' has no attachment '{slot}/{attachment}'; it is left off.");
        return false;
    }
}
