using Zubalo.Game.Tables;

namespace Zubalo.Game.Tests.Tables;

public sealed class ReachabilityTests
{
    [Fact]
    public void EverythingTheGameListsCanBeReachedFromANewGame()
    {
        var player = new Completionist();

        var species = Constants.MAXDEPTH.Keys.SelectMany(island => GameConst.FishList(island)!);
        var collectables = Enum.GetValues<TREASURES>()
            .Where(item => item is >= TREASURES.T_KINGSCROWN and <= TREASURES.T_DAY12 and not TREASURES.T_RADIOACTIVE);
        var forSale = UpgradeRow.All.Where(row => row.Shelves.Count > 0 && row.Price > 0).Select(row => row.Upgrade);
        Assert.Empty(Constants.MAXDEPTH.Keys.Except(player.Islands));
        Assert.Empty(species.Except(player.Fish));
        Assert.Empty(collectables.Except(player.Treasures));
        Assert.Empty(forSale.Except(player.Upgrades));
        Assert.Empty(Constants.BUILDING.Select(building => building.name).Except(player.Buildings));
        Assert.Equal([PUZZLEPIECE.NONE], Constants.OceanRuins.Keys.Except(player.Artefacts));
    }

    [Fact]
    public void EveryFishThatSpawnsHasARecordOnItsOwnIsland()
    {
        Assert.All(
            SpecialSpawnSets.All.Values.SelectMany(set => set),
            spawn => Assert.True(GameConst.FishDataExist(spawn.fish))
        );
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
            Assert.Empty(GameConst.TeaserFishList(row.Island)!.Except(row.Spawns.Select(spawn => spawn.fish)));
        }

        Assert.Empty(
            GameConst
                .TeaserFishList(ISLANDS.ISLAND_POSEIDON)!
                .Except(Constants.SPAWN_POSEIDON_PRE.Select(spawn => spawn.fish))
        );
    }

    [Fact]
    public void TheLongestLineOnSaleEndsAtTheSeaFloor() =>
        Assert.All(
            Constants.MAXDEPTH,
            floor => Assert.Equal(floor.Value, Constants.Lines[ShopLists.Lines(floor.Key)[^1]].lineDepth)
        );
}
