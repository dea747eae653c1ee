/*
 * Loads the village's buildings and villagers as lists whose positions are enum values. Nothing
 * sorts the rows after reading, so their order in each CSV has to follow BUILDINGS or VILLAGERS.
 */
namespace Zubalo.Game.Tables;

public static partial class Constants
{
    /// <summary>Indexed by <see cref="BUILDINGS"/>.</summary>
    public static readonly IReadOnlyList<BuildingInfo> BUILDING = ReadBuildings();

    /// <summary>Indexed by <see cref="VILLAGERS"/>.</summary>
    public static readonly IReadOnlyList<VillagerInfo> VILLAGERSINFO = Csv.Read(
        "villagers.csv",
        row => new VillagerInfo(row.Text("sprite"), row.Float("moveSpeed"), row.Float("animSpeed"), row.Float("range"))
    );

    private static BuildingInfo[] ReadBuildings()
    {
        // Grouped before the buildings are read, because each building picks its materials by its
        // name text, which must be spelt alike in both CSVs.
        var materials = Csv.Read(
                "building_materials.csv",
                row => (row.Text("building"), Material(row.Text("item"), row.Int("count")))
            )
            .Grouped();
        return Csv.Read(
            "buildings.csv",
            row => new BuildingInfo(
                row.Text("building"),
                row.Text("sprite"),
                row.Int("maxOccupant"),
                row.Int("requirement"),
                row.Int("earning"),
                row.Int("earningInterval"),
                row.Int("instaBuildCost"),
                materials[row.Text("building")],
                [(int)row.Enum<VILLAGERS>("villager1"), (int)row.Enum<VILLAGERS>("villager2")]
            )
        );
    }

    /// <summary>
    /// Fish are tried first and take their island from FishRow, since the CSV names none. Any other
    /// item must be a treasure, which gets ISLAND_UNKNOWN and so answers true to IsTreasure.
    /// </summary>
    private static BuildingReqInfo Material(string item, int count) =>
        EnumKeys.TryParse(item, out FISHES fish)
            ? new(FishRow.All[fish].Island, fish, count)
            : new(EnumKeys.Parse<TREASURES>(item), count);
}
