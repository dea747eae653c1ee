/*
 * Cross-checks the game's tables, so that what they list can also be reached. One test has a
 * Completionist play a started game and then reads the live data for what is still missing. The
 * others start no player and compare tables with each other: spawns with habitats, teasers with
 * spawn pools, and shop lines with sea floors.
 */
namespace Zubalo.Game.Tests.Tables;

public sealed class ReachabilityTests
{
    [Fact]
    public void EverythingTheGameListsCanBeReachedFromANewGame()
    {
        using var player = Player.Start(new() { Place = "" });
        var completionist = new Completionist(player);
        var data = GameData.Instance;
        // These are lazy queries: they run at the assertions, after the playthrough.
        var species = Constants.MAXDEPTH.Keys.SelectMany(island => GameConst.FishList(island)!);
        var collectables = Enumerable.Range(0, GameData.TreasureKinds).Select(Utility.JunkType);
        var forSale = UpgradeRow.All.Where(row => row.Shelves.Count > 0 && row.Price > 0).Select(row => row.Upgrade);

        completionist.TakeEverything();

        Assert.Empty(Constants.MAXDEPTH.Keys.Except(completionist.Islands));
        Assert.DoesNotContain(species, fish => !data.FishUnlocked(fish));
        Assert.DoesNotContain(forSale, item => !data.HasUpgrade(item));
        Assert.Equal(GameData.BuildingCount, data.TotalBuildingsBuilt);
        Assert.True(data.completedPoseidonPuzzle);

        // Special fish and treasures are checked only after this step, and the radioactive
        // treasure must be the one still missing.
        completionist.KeepTheHolidays();

        Assert.DoesNotContain(
            Enum.GetValues<FISHES>(),
            fish => GameConst.IsSpecialFish(fish) && !data.FishUnlocked(fish)
        );
        Assert.Equal([TREASURES.T_RADIOACTIVE], collectables.Where(treasure => !data.HasTreasure(treasure)));
    }

    [Fact]
    public void EveryFishThatSpawnsHasARecordOnItsOwnIsland()
    {
        Assert.All(
            SpecialSpawnSets.All.Values.SelectMany(set => set),
            spawn => Assert.True(GameConst.FishDataExist(spawn.fish))
        );
        // An island without event spawns gives null, which counts as an empty list.
        Assert.All(
            IslandRow.All.Values,
            row =>
                Assert.All(
                    row.Spawns.Concat(GameConst.SpecialSpawnDataList(row.EventSpawns) ?? []),
                    spawn => Assert.Equal(row.Island, GameConst.Habitat(spawn.fish))
                )
        );
    }

    [Fact]
    public void TeasersAlwaysHaveAPoolToReturnTo()
    {
        foreach (var row in IslandRow.All.Values)
        {
            // Except leaves the teasers that the island does not spawn, so any fish left here has
            // no pool.
            Assert.Empty(GameConst.TeaserFishList(row.Island)!.Except(row.Spawns.Select(spawn => spawn.fish)));
        }

        Assert.Empty(
            GameConst
                .TeaserFishList(ISLANDS.ISLAND_POSEIDON)!
                .Except(Constants.SPAWN_POSEIDON_PRE.Select(spawn => spawn.fish))
        );
    }

    /// <summary>
    /// The last entry of ShopLists.Lines is taken as the longest line, so that list must end with
    /// the deepest one, whose depth equals the floor exactly.
    /// </summary>
    [Fact]
    public void TheLongestLineOnSaleEndsAtTheSeaFloor() =>
        Assert.All(
            Constants.MAXDEPTH,
            floor => Assert.Equal(floor.Value, Constants.Lines[ShopLists.Lines(floor.Key)[^1]].lineDepth)
        );
}
