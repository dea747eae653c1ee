namespace Zubalo.Game.Tables;

/// <summary>What the tables say of islands and their fish, as <see cref="Utility"/> helpers.</summary>
public static class UtilityIslands
{
    private static readonly IReadOnlyDictionary<ISLANDS, VENUES> IslandVenues = new Dictionary<ISLANDS, VENUES>
    {
        [ISLANDS.ISLAND_TRANQUIL] = VENUES.VENUES_TRANQUILISLAND,
        [ISLANDS.ISLAND_DINO] = VENUES.VENUES_DINOISLAND,
        [ISLANDS.ISLAND_COVE] = VENUES.VENUES_SHIPWRECKCOVE,
        [ISLANDS.ISLAND_SUSHISHRINE] = VENUES.VENUES_SUSHISHRINE,
        [ISLANDS.ISLAND_VILLAGE] = VENUES.VENUES_NINJAVILLAGE,
        [ISLANDS.ISLAND_FOOD] = VENUES.VENUES_FOODISLAND,
        [ISLANDS.ISLAND_DRAGON] = VENUES.VENUES_DRAGONSHRINE,
        [ISLANDS.ISLAND_MOREAU] = VENUES.VENUES_MOREAU,
        [ISLANDS.ISLAND_OPENWATER] = VENUES.VENUES_OPENWATER,
        [ISLANDS.ISLAND_POSEIDON] = VENUES.VENUES_POSEIDON,
    };

    extension(Utility)
    {
        /// <summary>The islands whose visits are counted, with the venue that each is counted as.</summary>
        public static IReadOnlyDictionary<ISLANDS, VENUES> island2Venue => IslandVenues;

        /// <summary>
        /// An island's venue. Islands and venues share their numbers, which serves for those not listed.
        /// </summary>
        public static VENUES islandToVenue(ISLANDS i) => IslandVenues.GetValueOrDefault(i, (VENUES)i);

        /// <summary>How many species an island has.</summary>
        public static int TotalFish(ISLANDS island) => GameConst.FishList(island)?.Count ?? 0;

        /// <summary>A fish's list price, without any remote override.</summary>
        public static long FishPrice(FISHES fish) => GameConst.Fish(fish).price;

        /// <summary>The name of a fish's template, under its home island; empty for an unknown fish.</summary>
        public static string GetFishPrefabPath(FISHES fish) => Utility.GetFishPrefabPath(GameConst.Habitat(fish), fish);

        public static string GetFishPrefabPath(ISLANDS island, FISHES fish) =>
            GameConst.TryFind(fish, out var info) ? $"Prefab/Fish/{island.Key()}/{info.fishStrAssetName}" : "";
    }
}
