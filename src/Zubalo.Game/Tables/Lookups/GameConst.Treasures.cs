namespace Zubalo.Game.Tables;

public static partial class GameConst
{
    /// <summary>The key under which the crown and the skull are listed: a boat that is never equipped.</summary>
    public const UPGRADES LegendaryBoat = UPGRADES.E_SHIP_ONLINEBOAT;

    private static readonly IReadOnlyDictionary<UPGRADES, IReadOnlyList<TREASURES>> TreasuresInTableOrder = ByBoat(
        TreasureRow.All.Values
    );

    private static readonly IReadOnlyDictionary<UPGRADES, IReadOnlyList<TREASURES>> TreasuresByRank = ByBoat(
        TreasureRow.All.Values.OrderBy(row => row.Info.rank)
    );

    private static readonly Dictionary<TREASURES, TreasureParam> Advent = Csv.Read(
            "advent.csv",
            row =>
                (
                    row.Enum<TREASURES>("treasure"),
                    new TreasureParam(row.Enum<ISLANDS>("island"), row.Int("minDepth"), row.Int("chance"))
                )
        )
        .ToDictionary();

    public static JunkInfo Treasure(TREASURES treasureID) =>
        TreasureRow.All.GetValueOrDefault(treasureID)?.Info ?? JunkInfo.Empty;

    public static bool TryFind(TREASURES junkID, out JunkInfo info)
    {
        info = Treasure(junkID);
        return TreasureRow.All.ContainsKey(junkID);
    }

    public static bool IsKnownBoat(UPGRADES u) => TreasuresByRank.ContainsKey(u);

    /// <summary>By rising rank: deeper chests reach further into the list, and only the cove's reach rank 5.</summary>
    public static IReadOnlyList<TREASURES>? TreasuresForBoat(UPGRADES boat) => TreasuresByRank.GetValueOrDefault(boat);

    /// <summary>The same treasures in the order that daily missions pick from, easiest first.</summary>
    public static IReadOnlyList<TREASURES>? MissionTreasuresForBoat(UPGRADES boat) =>
        TreasuresInTableOrder.GetValueOrDefault(boat);

    public static TreasureParam TwelveDaysTreasure(TREASURES t) => Advent.GetValueOrDefault(t);

    private static IReadOnlyDictionary<UPGRADES, IReadOnlyList<TREASURES>> ByBoat(IEnumerable<TreasureRow> rows) =>
        rows.Where(row => row.Boat != UPGRADES.E_NOTHING).Select(row => (row.Boat, row.Treasure)).Grouped();
}
