namespace Zubalo.Game.Tables;

public static partial class Constants
{
    /// <summary>How long an open-water location stays open.</summary>
    public const int DEFAULT_OPENWATER_MINUTES = 30;

    /// <summary>Species to catch before chests can hold the open-water map.</summary>
    public const int DEFAULT_OPENWATER_REQ = 15;

    /// <summary>The sea floor of each fishing island, in metres.</summary>
    public static readonly IReadOnlyDictionary<ISLANDS, int> MAXDEPTH = IslandRow.All.Values.ToDictionary(
        row => row.Island,
        row => row.MaxDepth
    );

    /// <summary>The first row that applies gives the chance.</summary>
    public static readonly IReadOnlyList<OpenWaterParams> OPENWATER_PARAMS = [new(3, 60), new(8, 45), new(0, 35)];

    /// <summary>Indexed by the location number in the saved game.</summary>
    public static readonly IReadOnlyList<OpenWaterInfo> OPENWATER_INFO = Csv.Read(
        "open_water.csv",
        row => new OpenWaterInfo(row.Enum<ISLANDS>("habitat"), new(row.Float("x"), row.Float("y"), 0f))
    );

    public static readonly IReadOnlyDictionary<PUZZLEPIECE, OceanRuinInfo> OceanRuins = Csv.Read(
            "ruins.csv",
            row => new OceanRuinInfo(
                row.Text("sprite"),
                row.Text("slot"),
                row.Int("depth"),
                row.Int("price"),
                row.Int("health"),
                row.Enum<PUZZLEPIECE>("piece")
            )
        )
        .ToDictionary(ruin => ruin.puzzlepiece);
}
