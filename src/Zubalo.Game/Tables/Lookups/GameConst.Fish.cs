/*
 * Answers questions about fish from the rows of FishRow and IslandRow. Species and Teasers are
 * grouped by island once, when the class is initialised. The lookups by fish or island fall back
 * to an empty info, ISLAND_UNKNOWN or null for an unknown key instead of throwing.
 */
namespace Zubalo.Game.Tables;

public static partial class GameConst
{
    /// <summary>
    /// Built from the table's own spawn lists, so UpdateBaseSpawnData does not change it.
    /// </summary>
    private static readonly IReadOnlyDictionary<ISLANDS, IReadOnlyList<FISHES>> Species = IslandRow
        .All.Values.SelectMany(row => WithBosses(row.Island, row.Spawns).Select(spawn => (row.Island, spawn.fish)))
        .Grouped();

    private static readonly IReadOnlyDictionary<ISLANDS, IReadOnlyList<FISHES>> Teasers = FishRow
        .All.Values.Where(row => row.IsTeaser)
        .Select(row => (row.Island, row.Fish))
        .Grouped();

    public static FishInfo Fish(FISHES fishID) => FishRow.All.GetValueOrDefault(fishID)?.Info ?? FishInfo.Empty;

    /// <summary>
    /// For an unknown fish it returns false and still sets info, to FishInfo.Empty.
    /// </summary>
    public static bool TryFind(FISHES fishID, out FishInfo info)
    {
        info = Fish(fishID);
        return FishDataExist(fishID);
    }

    public static bool FishDataExist(FISHES fishID) => FishRow.All.ContainsKey(fishID);

    public static ISLANDS Habitat(FISHES fishID) =>
        FishRow.All.GetValueOrDefault(fishID)?.Island ?? ISLANDS.ISLAND_UNKNOWN;

    /// <summary>The species that can be caught on an island all year.</summary>
    public static IReadOnlyList<FISHES>? FishList(ISLANDS i) => Species.GetValueOrDefault(i);

    /// <summary>The species that swim under the boat before the cast.</summary>
    public static IReadOnlyList<FISHES>? TeaserFishList(ISLANDS i) => Teasers.GetValueOrDefault(i);

    /// <summary>
    /// Builds a new dictionary on each call, so adding or removing entries leaves the table alone.
    /// </summary>
    public static Dictionary<FISHES, FishInfo> GetCompleteFishDictionary() =>
        FishRow.All.Values.OrderBy(row => row.Island).ToDictionary(row => row.Fish, row => row.Info);
}
