using static Zubalo.Game.Tables.ONLINEUPG_ATTACHMENT_TYPES;

namespace Zubalo.Game.Tables;

public static partial class Constants
{
    /// <summary>The skeleton slots whose own attachments make up the undressed character.</summary>
    public static readonly IReadOnlyList<string> DEFAULT_CHARATTACHMENT =
    [
        "head_hat",
        "head_front",
        "sash_item",
        "body_chest",
        "pancingan_ujung",
        "backpack",
        "leg_blk_knee",
        "leg_dpn_knee",
    ];

    /// <summary>The attachment slots that each character offers, in display order.</summary>
    public static readonly IReadOnlyDictionary<CHARACTERS, IReadOnlyList<ONLINEUPG_ATTACHMENT_TYPES>> CHARDEF =
        new Dictionary<CHARACTERS, IReadOnlyList<ONLINEUPG_ATTACHMENT_TYPES>>
        {
            [CHARACTERS.C_NINJA_RED] = [AT_MASK, AT_HEAD, AT_BACKPACK, AT_BODY, AT_LEGS, AT_BELT, AT_ROD],
            [CHARACTERS.C_NINJA_BLUE] = [AT_MASK, AT_HEAD, AT_ROD, AT_BELT, AT_BODY, AT_BACKPACK],
        };

    public static readonly IReadOnlyDictionary<CHARACTERS, string> ONLINE_CHARPREFAB = new Dictionary<
        CHARACTERS,
        string
    >
    {
        [CHARACTERS.C_NINJA_RED] = "Prefab/Character/Ninja_red",
        [CHARACTERS.C_NINJA_BLUE] = "Prefab/Character/Ninja_blue",
    };

    /// <summary>The two skeleton slots that a paired attachment goes into.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> PairSlot = new Dictionary<
        string,
        IReadOnlyList<string>
    >
    {
        ["pair_legs"] = ["leg_blk_knee", "leg_dpn_knee"],
    };
}
