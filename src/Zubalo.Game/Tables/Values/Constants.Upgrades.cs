namespace Zubalo.Game.Tables;

public static partial class Constants
{
    /// <summary>Gold times <see cref="PRICEMULT"/>, indexed by <see cref="UPGRADES"/>.</summary>
    public static readonly IReadOnlyList<long> UPGPRICE = UpgradeRow.Column(row => row.Price * PRICEMULT, 0);

    /// <summary>Shop icons, indexed by <see cref="UPGRADES"/>.</summary>
    public static readonly IReadOnlyList<string> UPGSPRITE = UpgradeRow.Column(row => row.Sprite, "");

    /// <summary>The two prerequisites of each upgrade, <c>E_NOTHING</c> standing for none.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<UPGRADES>> UPGREQ = UpgradeRow.Column(
        row => row.Needs,
        [UPGRADES.E_NOTHING, UPGRADES.E_NOTHING]
    );

    /// <summary>A key is no longer sold once its value is owned.</summary>
    public static readonly IReadOnlyDictionary<UPGRADES, UPGRADES> OVERPOWERED = UpgradeRow
        .All.Where(row => row.SupersededBy != UPGRADES.E_NOTHING)
        .ToDictionary(row => row.Upgrade, row => row.SupersededBy);

    /// <summary>Island by island, shortest first.</summary>
    public static readonly IReadOnlyDictionary<UPGRADES, LineInfo> Lines = UpgradeRow
        .All.Where(row => row.LineDepth.HasValue)
        .ToDictionary(row => row.Upgrade, row => new LineInfo(row.Island, row.LineDepth.GetValueOrDefault()));

    /// <summary>Island by island, lightest first.</summary>
    public static readonly IReadOnlyDictionary<UPGRADES, WeightInfo> Weights = UpgradeRow
        .All.Where(row => row.WeightDepth.HasValue)
        .ToDictionary(row => row.Upgrade, row => new WeightInfo(row.Island, row.WeightDepth.GetValueOrDefault()));

    public static readonly IReadOnlyDictionary<UPGRADES, string> boatPrefabs = UpgradeRow
        .All.Where(row => row.BoatPrefab.Length > 0)
        .ToDictionary(row => row.Upgrade, row => row.BoatPrefab);

    public static readonly IReadOnlyList<UPGRADES> knownBoats =
    [
        UPGRADES.E_SHIP_DEF,
        UPGRADES.E_SHIP_DUCK,
        UPGRADES.E_SHIP_VIKING,
        UPGRADES.E_SHIP_STEAMBOAT,
        UPGRADES.E_SHIP_PUMPKINBOAT,
        UPGRADES.E_SHIP_TIMEMACHINE,
        UPGRADES.E_SHIP_XMASBOAT,
        UPGRADES.E_SHIP_DRAGONBOAT,
        UPGRADES.E_SHIP_ARCADEBOAT,
        UPGRADES.E_SHIP_TWEETBOAT,
        UPGRADES.E_SHIP_FLOATINGRESTO,
        UPGRADES.E_SHIP_PIXIEBOAT,
        UPGRADES.E_SHIP_MOREAUBOAT,
        UPGRADES.E_SHIP_POSEIDONBOAT,
    ];

    /// <summary>The katana's trail sprites, indexed by sword type.</summary>
    public static readonly IReadOnlyList<string> slashTexture =
    [
        "slash_active",
        "slash_active_blue",
        "slash_active_red",
        "slash_active_green",
        "slash_active_purple",
        "slash_active_kusanagi",
        "slash_active_ikazuchi",
    ];
}
