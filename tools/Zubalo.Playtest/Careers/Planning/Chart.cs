namespace Zubalo.Playtest.Careers;

/// <summary>What a seasoned player knows of the waters: what lives where, and what the present gear can get.</summary>
internal static class Chart
{
    /// <summary>How far below the heaviest weight a dive can be hoped to get, in metres.</summary>
    private const int DiveLength = 70;

    /// <summary>How many strokes one fish of a full hook can be given.</summary>
    private const float StrokesPerFish = 6;

    /// <summary>How many strokes can be spent on the one thing that a trip is for.</summary>
    private const int StrokesPerPrize = 25;

    public static IEnumerable<ISLANDS> Open => ShopLists.Islands.Where(Game.Shop.IslandSection.IsOpen);

    public static ISLANDS Richest => Open.MaxBy(Worth);

    private static GameData Data => GameData.Instance;

    /// <summary>The water whose chest lies the shortest dive below the heaviest weight.</summary>
    public static ISLANDS EasiestChest(IEnumerable<ISLANDS> waters) =>
        waters
            .Where(island => island != ISLANDS.ISLAND_OPENWATER)
            .MinBy(island => (Line(island) - Weight(island), -Worth(island)));

    public static int Line(ISLANDS island) => Data.Island_maxDepth[(int)island];

    public static bool CanCut(int health) => health <= StrokesPerPrize * Data.slicePower;

    /// <summary>The kinds that swim in shoals there, leaving out the rare ones.</summary>
    public static IEnumerable<SpawnInfo> Shoals(ISLANDS island) =>
        GameConst.ActiveSpawnData(island, SE_TYPE.SE_NONE).Where(row => GameConst.Fish(row.fish).maxSpawn == 0);

    /// <summary>A trip that hauls up through a kind's shoal, or null while the gear falls short of it.</summary>
    public static Trip? TripFor(string errand, FISHES fish)
    {
        var island = GameConst.Habitat(fish);
        return
            Open.Contains(island)
            && Shoals(island).FirstOrDefault(row => row.fish == fish) is { } shoal
            && shoal.minDepth + (DiveLength / 2) <= Math.Min(Line(island), Weight(island) + DiveLength)
            && CanCut(GameConst.Fish(fish).health)
            ? new Trip(errand, island, shoal.maxDepth)
            : null;
    }

    /// <summary>A trip for a chest that may hold a treasure, or null without its boat or for a rare one.</summary>
    public static Trip? TripFor(string errand, TREASURES treasure)
    {
        const int RarestRank = 4;
        const int ChestDepth = 800;
        var boat = ShopLists.Boats.First(boat => GameConst.TreasuresForBoat(boat)?.Contains(treasure) == true);
        var waters = Open.Where(island => island != ISLANDS.ISLAND_OPENWATER && Line(island) >= ChestDepth).ToList();
        return Data.HasUpgrade(boat) && GameConst.Treasure(treasure).rank <= RarestRank && waters.Count > 0
            ? new Trip(errand, EasiestChest(waters)) { Boat = boat }
            : null;
    }

    public static Trip? TripFor(string errand, BuildingReqInfo material) =>
        material.IsTreasure ? TripFor(errand, (TREASURES)material.item) : TripFor(errand, (FISHES)material.item);

    private static int Weight(ISLANDS island) => Data.Island_startDepth[(int)island];

    /// <summary>What a fish from below the heaviest weight fetches, allowing for those too tough to finish.</summary>
    private static float Worth(ISLANDS island)
    {
        var depth = Weight(island) + 10;
        var shoals = Shoals(island).Where(row => row.minDepth <= depth && depth < row.maxDepth).ToList();
        return shoals.Sum(row => row.density * Worth(GameConst.Fish(row.fish))) / shoals.Sum(row => row.density);
    }

    private static float Worth(FishInfo fish) =>
        fish.price * MathF.Pow(Math.Min(1, StrokesPerFish * Data.slicePower / fish.health), 2);
}
