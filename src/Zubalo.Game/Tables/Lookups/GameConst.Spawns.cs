namespace Zubalo.Game.Tables;

public static partial class GameConst
{
    private const int SetsPerOnlineMode = 5;

    private static readonly HashSet<FISHES> SeasonalFish =
    [
        .. IslandRow.All.Keys.SelectMany(SeasonalSpawns).Select(spawn => spawn.fish),
    ];

    public static bool SpawnDataExist(ISLANDS i) => BaseSpawns(i).Count > 0;

    /// <summary>The island's list, with its seasonal fish if <paramref name="activeEvt"/> is the event it hosts.</summary>
    public static List<SpawnInfo> ActiveSpawnData(ISLANDS island, SE_TYPE activeEvt) =>
        IslandRow.All.GetValueOrDefault(island)?.Event == activeEvt
            ? CompleteSpawnData(island)
            : [.. BaseSpawns(island)];

    /// <summary>The island's list with its seasonal fish, whatever the season.</summary>
    public static List<SpawnInfo> CompleteSpawnData(ISLANDS island) =>
        [.. BaseSpawns(island), .. SeasonalSpawns(island)];

    /// <summary>The island's list with its bosses.</summary>
    public static List<SpawnInfo> TrophiesSpawnData(ISLANDS island) => WithBosses(island, BaseSpawns(island));

    public static SpawnInfo[]? SpecialSpawnData(SPECIALSPAWNS special) => SpecialSpawnDataList(special)?.ToArray();

    public static IReadOnlyList<SpawnInfo>? SpecialSpawnDataList(SPECIALSPAWNS special) =>
        SpecialSpawnSets.All.GetValueOrDefault(special);

    public static bool IsSpecialFish(FISHES fishID) => SeasonalFish.Contains(fishID);

    /// <summary>Each island's list at the island's value, followed by one <c>null</c>.</summary>
    public static List<SpawnInfo[]?> GetBaseSpawnList(bool bSort) => PerIsland(BaseSpawns, bSort);

    /// <summary>As <see cref="GetBaseSpawnList"/>, with the seasonal fish.</summary>
    public static List<SpawnInfo[]?> GetMasterpawnList(bool bSort) => PerIsland(CompleteSpawnData, bSort);

    /// <summary>The five lists of which a match of that mode uses one.</summary>
    public static SpawnInfo[][]? GetOnlineModeSpawnInfo(GAMEMODES mode) =>
        mode switch
        {
            GAMEMODES.MODE_COOP => OnlineSets(SPECIALSPAWNS.SPECIAL_ONLINE_COOP1),
            GAMEMODES.MODE_COMP => OnlineSets(SPECIALSPAWNS.SPECIAL_ONLINE_COMPETITIVE1),
            GAMEMODES.MODE_KOTO => OnlineSets(SPECIALSPAWNS.SPECIAL_ONLINE_KOTO1),
            _ => null,
        };

    /// <summary>Replaces an island's base list for as long as this world runs; false if it has no water.</summary>
    public static bool UpdateBaseSpawnData(ISLANDS i, IEnumerable<SpawnInfo> newSpawnData)
    {
        if (!IslandRow.All.ContainsKey(i))
        {
            return false;
        }

        SpawnEdits.Current[i] = [.. newSpawnData];
        return true;
    }

    private static IReadOnlyList<SpawnInfo> BaseSpawns(ISLANDS island) =>
        SpawnEdits.Current.GetValueOrDefault(island) ?? IslandRow.All.GetValueOrDefault(island)?.Spawns ?? [];

    private static IReadOnlyList<SpawnInfo> SeasonalSpawns(ISLANDS island) =>
        IslandRow.All.TryGetValue(island, out var row) ? SpecialSpawnDataList(row.EventSpawns) ?? [] : [];

    private static List<SpawnInfo> WithBosses(ISLANDS island, IReadOnlyList<SpawnInfo> spawns) =>
        island == ISLANDS.ISLAND_POSEIDON
            ? [.. spawns, .. Constants.SPAWNBOSS1_POSEIDON, .. Constants.SPAWNBOSS2_POSEIDON]
            : [.. spawns];

    private static SpawnInfo[][] OnlineSets(SPECIALSPAWNS first) =>
        [.. Enumerable.Range(0, SetsPerOnlineMode).Select(set => SpecialSpawnSets.All[first + set].ToArray())];

    private static List<SpawnInfo[]?> PerIsland(Func<ISLANDS, IEnumerable<SpawnInfo>> spawnsOf, bool sort)
    {
        var lists = Enumerable.Range(0, (int)ISLANDS.NUM_ISLAND).Select(island => spawnsOf((ISLANDS)island));
        return [.. lists.Select(spawns => (sort ? spawns.Order() : spawns).ToArray()), null];
    }
}
