namespace Zubalo.Game.Tables;

/// <summary>
/// Dresses the online boats and characters in the items of the tables, as <see cref="Utility"/> helpers.
/// </summary>
public static class UtilitySkeletons
{
    private const string IdleClip = "idle";
    private const float PreviewAlpha = 0.65f;

    extension(Utility)
    {
        /// <summary>
        /// Shows the given upgrades on an online boat. Ids that are no upgrade of this boat are left out.
        /// </summary>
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
                    lastSlots = Utility.CheckForPair(id) ? Constants.PairSlot[item.itemSetName] : [item.itemSetName];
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
    }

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
