/*
 * Checks the look-ups of GameConst: which spawns are active on an island in a season, how the
 * master list is laid out, and what is answered for things the tables do not hold. Tests that ask
 * for spawns or online assets open a world with Player.InScene first, as edits to spawns belong to
 * that world.
 */
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Game.Tests.Tables;

public sealed class GameConstTests
{
    /// <summary>
    /// The same island gets no guests under another event, not even SE_XMAS14 in place of SE_XMAS.
    /// </summary>
    [Theory]
    [InlineData(ISLAND_DINO, SE_TYPE.SE_XMAS, 6)]
    [InlineData(ISLAND_DINO, SE_TYPE.SE_XMAS14, 0)]
    [InlineData(ISLAND_DINO, SE_TYPE.SE_HALLOWEEN, 0)]
    [InlineData(ISLAND_DRAGON, SE_TYPE.SE_SUMMER, 5)]
    [InlineData(ISLAND_FOOD, SE_TYPE.SE_NONE, 0)]
    public void SeasonalFishComeOnlyToTheIslandThatHostsTheEvent(ISLANDS island, SE_TYPE season, int guests)
    {
        using var world = Player.InScene(_ => { });

        Assert.Equal(
            guests,
            GameConst.ActiveSpawnData(island, season).Count(spawn => GameConst.IsSpecialFish(spawn.fish))
        );
    }

    [Fact]
    public void TheMasterListIsIndexedByIslandAndSortsByDepth()
    {
        using var world = Player.InScene(_ => { });

        var lists = GameConst.GetMasterpawnList(bSort: true);

        // Thirteen places, one for each island index. An empty list and the null in the last place
        // are different answers, so callers have to allow for both.
        Assert.Equal([41, 32, 31, 40, 0, 24, 23, 0, 25, 0, 23, 24, null], lists.Select(list => list?.Length));
        var depths = lists[0]!.Select(spawn => spawn.minDepth).ToList();
        Assert.Equal(depths.Order(), depths);
    }

    /// <summary>
    /// The first world is closed before the second opens, so an edit kept outside the world would
    /// show up in the second.
    /// </summary>
    [Fact]
    public void AnEditedSpawnListStaysInItsOwnWorld()
    {
        SpawnInfo[] edited = [new(FISHES.FISH_SHARK, 0, 50, 0.5f)];
        using (Player.InScene(_ => { }))
        {
            Assert.True(GameConst.UpdateBaseSpawnData(ISLAND_TRANQUIL, edited));
            Assert.Equal(edited, GameConst.ActiveSpawnData(ISLAND_TRANQUIL, SE_TYPE.SE_NONE));
        }

        using var other = Player.InScene(_ => { });

        Assert.Equal(Constants.SPAWNDEFAULT, GameConst.ActiveSpawnData(ISLAND_TRANQUIL, SE_TYPE.SE_NONE));
    }

    /// <summary>
    /// One index below the sets and one beyond them: both give null instead of throwing, and
    /// AssertHas in the art tests allows for that null.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AnUnknownSetOfOnlineItemsHasNoPictures(int set)
    {
        using var world = Player.InScene(_ => { });

        Assert.Null(GameConst.OnlineAssets.EmojiSets.Get(set));
    }

    /// <summary>
    /// Single look-ups answer with an Empty record or ISLAND_UNKNOWN, but the two spawn look-ups
    /// answer null, which callers must check. None of these needs an open scene.
    /// </summary>
    [Fact]
    public void WhatIsNotInTheTablesGetsAnEmptyAnswer()
    {
        Assert.False(GameConst.TryFind(FISHES.FISH_GREEKTURTLE, out var fish));
        Assert.Equal(FishInfo.Empty, fish);
        Assert.Equal(ISLAND_UNKNOWN, GameConst.Habitat(FISHES.E_NOFISH));
        Assert.Equal(JunkInfo.Empty, GameConst.Treasure(TREASURES.T_NOTHING));
        Assert.False(GameConst.IsKnownBoat(UPGRADES.E_NOTHING));
        Assert.Null(GameConst.FishList(ISLAND_VILLAGE));
        Assert.Null(GameConst.GetOnlineModeSpawnInfo(GAMEMODES.MODE_INVALID));
    }
}
