/*
 * Defines the online boats, their upgrades and what comes with each boat. BoatParts is the source:
 * DefaultBoatUpgrades and OnlineBoatData are computed from it and must stay below it, because
 * static fields initialise in textual order and would otherwise read null. The prefab and
 * description tables are written by hand, so a new boat needs an entry in each of them as well as
 * in BoatParts.
 */
using static Zubalo.Game.Tables.ONLINEBOATS;
using static Zubalo.Game.Tables.ONLINEBOATS_UPGTYPE;

namespace Zubalo.Game.Tables;

public static partial class Constants
{
    /// <summary>Every upgrade of each boat, in the order they are offered.</summary>
    public static readonly IReadOnlyDictionary<ONLINEBOATS, IReadOnlyList<BoatPart>> BoatParts = new Dictionary<
        ONLINEBOATS,
        IReadOnlyList<BoatPart>
    >
    {
        [B_DEFAULT] =
        [
            Part(B_DEFAULT, UPG_BODY, 0, level: 1),
            Part(B_DEFAULT, UPG_BODY, 1, level: 1),
            Part(B_DEFAULT, UPG_ORNAMENT, 2, level: 1),
            Part(B_DEFAULT, UPG_ORNAMENT, 3, level: 1),
            Part(B_DEFAULT, UPG_ORNAMENT, 4, level: 1),
            Part(B_DEFAULT, UPG_ORNAMENT, 5, level: 1),
            Part(B_DEFAULT, UPG_SAIL, 6, level: 1),
            Part(B_DEFAULT, UPG_SAIL, 7, level: 1),
        ],
        [B_ORIENTAL] =
        [
            Part(B_ORIENTAL, UPG_ORNAMENT, 9, level: 1),
            Part(B_ORIENTAL, UPG_SIDE, 3, level: 1),
            Part(B_ORIENTAL, UPG_BODY, 0, level: 1),
            Part(B_ORIENTAL, UPG_SAIL, 6, level: 1),
            Part(B_ORIENTAL, UPG_ORNAMENT, 10, level: 2),
            Part(B_ORIENTAL, UPG_SIDE, 4, level: 2),
            Part(B_ORIENTAL, UPG_BODY, 1, level: 2),
            Part(B_ORIENTAL, UPG_SAIL, 7, level: 2),
            Part(B_ORIENTAL, UPG_ORNAMENT, 11, level: 3),
            Part(B_ORIENTAL, UPG_SIDE, 5, level: 3),
            Part(B_ORIENTAL, UPG_BODY, 2, level: 3),
            Part(B_ORIENTAL, UPG_SAIL, 8, level: 3),
        ],
    };

    /// <summary>A boat comes with its first-level upgrades.</summary>
    public static readonly IReadOnlyDictionary<ONLINEBOATS, IReadOnlyList<long>> DefaultBoatUpgrades =
        BoatParts.ToDictionary(
            boat => boat.Key,
            IReadOnlyList<long> (boat) => [.. boat.Value.Where(part => part.level == 1).Select(part => part.id).Order()]
        );

    /// <summary>
    /// The flag says whether a boat has anything beyond its first-level upgrades: false for
    /// B_DEFAULT, whose parts are all level 1, and true for B_ORIENTAL, which goes up to level 3.
    /// </summary>
    public static readonly IReadOnlyDictionary<ONLINEBOATS, OnlineBoatInfo> OnlineBoatData = BoatParts.ToDictionary(
        boat => boat.Key,
        boat => new OnlineBoatInfo(boat.Value.Any(part => part.level > 1))
    );

    /// <summary>
    /// Keyed by the full identifier from BoatId, not by the ONLINEBOATS number.
    /// </summary>
    public static readonly IReadOnlyDictionary<long, string> ONLINE_BOATPREFAB = new Dictionary<long, string>
    {
        [BoatId(B_DEFAULT)] = "Prefab/Boats_Online/OnlineBoat1",
        [BoatId(B_ORIENTAL)] = "Prefab/Boats_Online/OnlineBoat2",
    };

    public static readonly IReadOnlyDictionary<long, string> OnlineBoatDesc = new Dictionary<long, string>
    {
        [BoatId(B_DEFAULT)] = "Simple Boat with simple ornament.",
        [BoatId(B_ORIENTAL)] = "Traditional boat include with boat upgrade blueprint!",
    };

    /// <summary>
    /// The boat's number serves as both set and item. No static field of this class is read here,
    /// so DEFAULT_BOAT can call it from another initialiser in any order.
    /// </summary>
    private static long BoatId(ONLINEBOATS boat) =>
        OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATS, (ushort)boat, (uint)boat);

    /// <summary>
    /// Passes the boat where ItemId passes the set, so a catalogue row of kind U_BOATSUPG with the
    /// same boat number, part and item gets the same identifier. Item numbers are not reused within
    /// a boat, even across types: B_ORIENTAL has bodies 0 to 2, sides 3 to 5, sails 6 to 8 and
    /// ornaments 9 to 11.
    /// </summary>
    private static BoatPart Part(ONLINEBOATS boat, ONLINEBOATS_UPGTYPE type, uint item, int level) =>
        new(OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATSUPG, (byte)boat, (byte)type, item), level);
}
