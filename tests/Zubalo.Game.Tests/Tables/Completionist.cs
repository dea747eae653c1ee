/*
 * Works directly on GameData.Instance to find out what can be reached at all. TakeEverything
 * repeats rounds of buying, fishing, opening chests and building until the Progress total stops
 * growing; KeepTheHolidays then visits by season and moves the player's clock through the winter
 * days. Both need the player's scene to be open. Catches and treasures come from the game's own
 * spawn and treasure rules, so the many casts and chests stand in for luck.
 */
using Zubalo.Game.Sea;
using Zubalo.Game.VillageLife;
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Game.Tests.Tables;

/// <summary>Plays by the game's rules without its scenes, with endless gold, and takes all that comes within reach.</summary>
internal sealed class Completionist(Player player)
{
    // Enough for the rarest draws, a second boss and a rare treasure, to come up on every visit.
    private const int CastsPerVisit = 60;
    private const int ChestsPerBoat = 300;

    /// <summary>The waters fished so far.</summary>
    public HashSet<ISLANDS> Islands { get; } = [];

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// Rises with each new island, upgrade, species, treasure, ruin piece or building.
    /// TakeEverything ends on the first round that leaves it unchanged, so anything that opens up
    /// further steps must be counted here.
    /// </summary>
    private int Progress =>
        Islands.Count
        + Data.upgrades.Sum()
        + Data.TotalSpeciesCollected
        + Data.TotalTreasureCollected
        + Data.OwnedPuzzle.Count
        + Data.TotalBuildingsBuilt;

    /// <summary>Goes round the shop, the waters and the village until a round brings nothing new.</summary>
    public void TakeEverything()
    {
        int before;
        do
        {
            before = Progress;
            Buy([.. ShopLists.Katanas, .. ShopLists.Specials, .. ShopLists.Fuels, .. ShopLists.Boats]);
            // The filter is asked as the loop reaches each island, so one that is opened by an
            // earlier visit can still join this round.
            foreach (var island in ShopLists.Islands.Where(CanSailTo))
            {
                // Bought before the visit, because casts and chests go only as deep as Reach says.
                Buy([.. ShopLists.Lines(island), .. ShopLists.Weights(island)]);
                Visit(island);
            }
            // Comes last so that the round's catches and treasures can serve as materials.
            Build();
        } while (Progress > before);
    }

    /// <summary>Fishes every island in its own season, then follows the map through the twelve winter days.</summary>
    public void KeepTheHolidays()
    {
        foreach (var host in IslandRow.All.Values.Where(row => row.Event != SE_TYPE.SE_NONE))
        {
            GameSession.Instance.SetSpecialEvent(host.Event);
            Visit(host.Island);
        }

        GameSession.Instance.SetSpecialEvent(SE_TYPE.SE_XMAS);
        // Christmas of the next year is always ahead, so the clock only moves forward.
        player.Clock.Now = new DateTime(Clock.Now.Year + 1, 12, 25, 12, 0, 0, DateTimeKind.Local);
        // Each pass binds the day's treasure and moves on one day, until the session answers
        // T_NOTHING.
        while (GameSession.Instance.CurrentTwelveDaysTreasure is var today and not TREASURES.T_NOTHING)
        {
            OpenChests(GameConst.TwelveDaysTreasure(today).island, Data.equipedBoat);
            player.Clock.Now += TimeSpan.FromDays(1);
        }
    }

    private static bool CanSailTo(ISLANDS island) =>
        island == ISLAND_OPENWATER ? Data.IslandUnlocked(island) : Data.HasAccess(island);

    private static int Reach(ISLANDS island) => Data.Island_maxDepth[(int)island];

    /// <summary>
    /// Takes no gold. Prerequisites are tested item by item, after those earlier on the shelf have
    /// been marked as owned, so one call can climb a whole row.
    /// </summary>
    private static void Buy(UPGRADES[] shelf)
    {
        foreach (var item in shelf.Where(Data.HasPrerequisites))
        {
            Data.upgrades[(int)item] = GameData.UpgradeOwned;
        }
        Data.Sync();
    }

    private void Visit(ISLANDS island)
    {
        Islands.Add(island);
        for (var cast = 0; cast < CastsPerVisit; cast++)
        {
            Cast(island);
        }

        // The open water has no chests here. Elsewhere each owned boat gets its own draws, since
        // the boat is passed to the treasure rules.
        if (island != ISLAND_OPENWATER)
        {
            foreach (var boat in ShopLists.Boats.Where(Data.HasUpgrade))
            {
                OpenChests(island, boat);
            }
        }
    }

    private static void Cast(ISLANDS island)
    {
        Data.summaryvisit = ++Data.numplay;
        // One draw settles which dragon this cast may meet; rows of other dragons are skipped
        // below.
        var dragon = SpawnRules.DrawDragon(island);
        foreach (var row in SpawnRules.ListFor(island, isPuzzleOpen: !Data.completedPoseidonPuzzle))
        {
            // A fish with a maxSpawn of 1 gets a single random depth, others a walk through their
            // range. TakeWhile stops at the first depth out of reach, so it counts on rising
            // depths.
            var depths = (
                GameConst.Fish(row.fish).maxSpawn == 1
                    ? [Rng.Range(row.minDepth, row.maxDepth)]
                    : SpawnWalk.Depths(row.minDepth, row.maxDepth, row.density)
            ).TakeWhile(depth => depth < Reach(island));

            if (row.fish == FISHES.POSEIDONRUINS)
            {
                // Whole-number division turns depths into bands. With bands of 10, a ruin at 23
                // would be found by a spawn at 27, as both fall in band 2.
                SearchRuins([.. depths.Select(depth => depth / Stage.FishGroup_Length)]);
            }
            else if ((row.fish == dragon || !SpawnRules.IsDragon(row.fish)) && depths.Any())
            {
                Data.fishopedia[(int)row.fish] = GameData.FishNew;
                Data.totalkills[(int)row.fish]++;
            }
        }
    }

    private static void SearchRuins(HashSet<int> bandsWithRuins)
    {
        foreach (var (piece, ruin) in Constants.OceanRuins)
        {
            if (!Data.hasPuzzlePiece(piece) && bandsWithRuins.Contains(ruin.minSpawnDepth / Stage.FishGroup_Length))
            {
                Data.OwnedPuzzle.Add(piece);
            }
        }
    }

    private static void OpenChests(ISLANDS island, UPGRADES boat)
    {
        for (var chest = 0; chest < ChestsPerBoat; chest++)
        {
            // Asked again for each chest, because a map found in this loop starts a location and
            // rules out a second one.
            var mayHoldMap = Data.OpenwaterLocation == GameData.NoOpenWater;
            var content = Utility.GetRandomTreasure(Reach(island), island, boat, mayHoldMap);
            Data.AddTreasure(content);
            if (content == TREASURES.T_OPENWATER_MAP)
            {
                Data.StartOpenwaterLocation(0);
            }
        }
    }

    private static void Build()
    {
        foreach (var building in Building.All.Where(CanBuild))
        {
            Construction.Start(building);
            // A need of four of an item becomes four deliveries, one at a time.
            foreach (var item in building.Info.req.SelectMany(need => Enumerable.Repeat(need.item, need.total)))
            {
                Construction.Deliver(item);
            }
        }
    }

    /// <summary>
    /// Treasures are counted from the store, fish by their kills; item is an index into either,
    /// depending on IsTreasure.
    /// </summary>
    private static bool CanBuild(Building building) =>
        Data.HasAccess(ISLAND_VILLAGE)
        && building is { IsLocked: false, IsCompleted: false }
        && building.Info.req.All(need =>
            need.total <= (need.IsTreasure ? Data.TreasureCount((TREASURES)need.item) : Data.totalkills[need.item])
        );
}
