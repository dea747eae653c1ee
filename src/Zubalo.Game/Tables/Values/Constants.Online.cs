/*
 * Builds the online shop's catalogue, the match rewards and a new player's starting possessions
 * while the class initialises. Identifiers tie these together: ItemId derives each catalogue key
 * from the cells of a row, while FirstItems and BoatId compute the starting identifiers from fixed
 * numbers without consulting onlineUpgList. Renumbering a starting item in the CSV alone would
 * therefore leave the defaults pointing at the old identifier.
 */
using nietras.SeparatedValues;

namespace Zubalo.Game.Tables;

public static partial class Constants
{
    public const int FREE_ONLINEMATCH_COUNT = 10;
    /// <summary>
    /// Plain gold, without the PRICEMULT factor that fish, treasure and upgrade prices carry.
    /// </summary>
    public const int OLMATCH_ENTRANCE_GOLD = 50;
    public const int MAX_EQUIP_EMOJI = 10;

    /// <summary>Every online item by its identifier, in the order the shops show them.</summary>
    public static readonly IReadOnlyDictionary<long, OnlineUpgInfo> onlineUpgList = Csv.Read(
            "online_items.csv",
            row =>
                (
                    ItemId(row),
                    new OnlineUpgInfo(
                        row.Text("setName"),
                        row.Text("resource"),
                        row.Text("name"),
                        row.Int("price"),
                        row.Enum<ONLINEUPG_SUBTYPES>("subType")
                    )
                )
        )
        .ToDictionary();

    public static readonly IReadOnlyDictionary<MATCHRESULT, MATCHREWARD> OnlineRewards = Csv.Read(
            "online_rewards.csv",
            row => (row.Enum<MATCHRESULT>("result"), new MATCHREWARD(row.Float("goldFactor"), row.Int("gems")))
        )
        .ToDictionary();

    // What a new player owns.
    public static readonly IReadOnlyList<long> DEFAULT_EMOJIS = FirstItems(ONLINE_UPGRADES.U_EMOJI, 3);
    public static readonly IReadOnlyList<long> DEFAULT_AVATAR = FirstItems(ONLINE_UPGRADES.U_AVATAR, 3);
    public static readonly IReadOnlyList<long> DEFAULT_FRAME = FirstItems(ONLINE_UPGRADES.U_FRAME, 7);
    public static readonly long DEFAULT_CHARACTER = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, 0, 0);
    public static readonly long DEFAULT_BOAT = BoatId(ONLINEBOATS.B_DEFAULT);

    /// <summary>The size of an animated emoji, indexed by its set.</summary>
    public static readonly IReadOnlyList<Vector2> EmojiSetSize = [new(1.4f, 1.4f)];

    /// <summary>
    /// Items count from 0 within set 0, so a count of 3 gives the identifiers of items 0, 1 and 2.
    /// </summary>
    private static long[] FirstItems(ONLINE_UPGRADES kind, int count) =>
        [.. Enumerable.Range(0, count).Select(item => OnlineUpgrades.uxid(kind, 0, (uint)item))];

    /// <summary>
    /// Two rows with the same kind, set, part and item would yield one identifier twice, and
    /// ToDictionary throws on a repeated key.
    /// </summary>
    private static long ItemId(SepReader.Row row)
    {
        var kind = row.Enum<ONLINE_UPGRADES>("kind");
        // Just these two kinds have their part cell parsed, each by its own enum; other kinds get
        // 0 whatever the cell holds.
        var part = kind switch
        {
            ONLINE_UPGRADES.U_CHAR_ATTACH => (byte)row.Enum<ONLINEUPG_ATTACHMENT_TYPES>("part"),
            ONLINE_UPGRADES.U_BOATSUPG => (byte)row.Enum<ONLINEBOATS_UPGTYPE>("part"),
            _ => (byte)0,
        };
        return OnlineUpgrades.uxid(kind, (byte)row.Int("set"), part, (uint)row.Int("item"));
    }
}
