/*
 * Reads the mission table once into All, and picks pools of mission ids from it by name. Cells
 * that hold several values are split on spaces by Words, which Numbers builds on for the integer
 * columns.
 */
using System.Globalization;
using nietras.SeparatedValues;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Tables;

/// <summary>A kind of mission and the pools that it is drawn from, from <c>missions.csv</c>.</summary>
internal sealed record MissionRow(DailyMissionInfo Info, IReadOnlyList<string> Pools)
{
    public static readonly IReadOnlyList<MissionRow> All = Csv.Read(
        "missions.csv",
        row => new MissionRow(ReadInfo(row), Words(row, "pools"))
    );

    /// <summary>
    /// Matches a whole word of the pools column and keeps the table's order; a name that no row
    /// carries gives an empty list.
    /// </summary>
    public static IReadOnlyList<ulong> Pool(string name) =>
        [.. All.Where(row => row.Pools.Contains(name)).Select(row => row.Info.MissionID)];

    /// <summary>
    /// The id combines the kind with the treasure set, or with Invalid_Param where the set cell is
    /// empty.
    /// </summary>
    private static DailyMissionInfo ReadInfo(SepReader.Row row) =>
        new()
        {
            MissionID = MakeID(
                row.Enum<MISSIONS>("kind"),
                row.Has("set") ? (ushort)row.Enum<CUSTOM_TREASURELIST>("set") : Invalid_Param
            ),
            QuestTitle = row.Text("title"),
            QuestDescID = row.Text("description"),
            QuestIconID = row.Text("icon"),
            ActionIconID = row.Text("actionIcon"),
            CountText = row.Text("countText"),
            CountType = row.Enum<COUNT_TYPE>("countType"),
            DifficultyRange = Numbers(row, "counts"),
            rewardType = row.Enum<DailyMissionInfo.REWARDTYPE>("rewardType"),
            Pays = row.Enum<MissionCurrency>("pays"),
            QuestReward = Numbers(row, "fixedReward"),
            OneTimeMission = row.Flag("oneTime"),
        };

    private static string[] Words(SepReader.Row row, string column) =>
        row.Text(column).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A cell of "5 10" becomes 5 and 10, and an empty cell an empty array.
    /// </summary>
    private static int[] Numbers(SepReader.Row row, string column) =>
        [.. Words(row, column).Select(word => int.Parse(word, CultureInfo.InvariantCulture))];
}
