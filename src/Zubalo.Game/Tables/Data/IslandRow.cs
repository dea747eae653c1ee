namespace Zubalo.Game.Tables;

/// <summary>A fishing island, from <c>islands.csv</c>.</summary>
/// <param name="Folder">Its folder under <c>Fish</c> and <c>Islands</c> in the art.</param>
/// <param name="Event">The seasonal event it hosts, during which <paramref name="EventSpawns"/> join its fish.</param>
internal sealed record IslandRow(
    ISLANDS Island,
    string Folder,
    int MaxDepth,
    IReadOnlyList<SpawnInfo> Spawns,
    SE_TYPE Event,
    SPECIALSPAWNS EventSpawns
)
{
    public static readonly IReadOnlyDictionary<ISLANDS, IslandRow> All = Csv.Read(
            "islands.csv",
            row => new IslandRow(
                row.Enum<ISLANDS>("island"),
                row.Text("folder"),
                row.Int("maxDepth"),
                SpawnLists.Named(row.Text("spawns")),
                row.Enum("event", SE_TYPE.SE_NONE),
                row.Enum("eventSpawns", SPECIALSPAWNS.SPECIAL_NONE)
            )
        )
        .ToDictionary(row => row.Island);
}
