/*
 * Exercises the progress rules of the saved game directly on GameData.Instance, with no clicks
 * through a scene. A test sets public fields or adds gold and gems, calls the method that derives
 * state from them, such as Sync, UpdateUnlockState or Initialize, and compares the outcome.
 * Upgrades go through Own, which marks them and then calls Sync, because fields such as
 * drillingFuel follow from the marks. Rules that depend on time are tested by moving the player's
 * Clock. xUnit builds a new instance of the class for a test, so the player is started afresh and
 * disposed after it.
 */
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Saves;

public sealed class ProgressTests : IDisposable
{
    private readonly Player _player = Player.Start(new() { Place = "" });

    private static GameData Data => GameData.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheGearFollowsTheBestOfWhatIsOwnedUntilAReset()
    {
        var dinoLine = Constants.Lines.Last(line => line.Value.island == ISLAND_DINO);
        // Several grades of one kind of gear are owned together, such as two fuel tanks with a
        // drill, two swords and two lanterns, so Sync has to choose among them instead of taking
        // the sole one it finds.
        Own(E_FUEL100, E_FUEL150, E_DIAMONDDRILL, E_KORIVANU, E_KUSANAGI, E_HOOK35, E_DEEPSEALANTERN, E_BIGOLANTERN);
        Own(dinoLine.Key, E_SHIP_DUCK);
        Data.equipedBoat = E_SHIP_DUCK;

        Assert.True(Data is { drillingFuel: 2500, swordType: 5, maxHookCount: 35, hasLantern: true, lanternType: 1 });
        Assert.Equal(Constants.INIT_SLICEPOWER + 8, Data.slicePower);
        // Owning a line for the dino island must leave the first island's depth at INIT_LINE; the
        // line deepens its own island alone.
        Assert.Equal([Constants.INIT_LINE, dinoLine.Value.lineDepth], Data.Island_maxDepth[..2]);

        // No Sync follows, so Initialize itself has to bring the derived gear back to its starting
        // values.
        Data.Initialize();

        Assert.True(Data is { drillingFuel: Constants.INIT_DRILLFUEL, hasLantern: false, equipedBoat: E_SHIP_DEF });
        Assert.Equal(Constants.INIT_LINE_DINO, Data.Island_maxDepth[(int)ISLAND_DINO]);
    }

    /// <summary>
    /// The last number is the catch that opens the island. With 10, access is refused while 0 to 9
    /// species are marked and granted once the tenth is.
    /// </summary>
    [Theory]
    [InlineData(ISLAND_COVE, ISLAND_DINO, 10)]
    [InlineData(ISLAND_DRAGON, ISLAND_DINO, 20)]
    [InlineData(ISLAND_VILLAGE, ISLAND_TRANQUIL, 20)]
    public void SpeciesCaughtOpenIslands(ISLANDS island, ISLANDS waters, int species)
    {
        foreach (var fish in GameConst.FishList(waters)!.Take(species))
        {
            Assert.False(Data.HasAccess(island));
            Data.fishopedia[(int)fish] = GameData.FishNew;
        }
        Assert.True(Data.HasAccess(island));
    }

    [Fact]
    public void TheDinoIslandTakesFiveRunsAndThenItsBoat()
    {
        (Data.numplay, Data.summaryvisit) = (4, 5);
        // Five summary visits do not make up for the missing run: with numplay at 4 the island is
        // still locked.
        Assert.False(Data.IslandUnlocked(ISLAND_DINO));
        Data.numplay++;
        // Unlocked and accessible are separate states. The fifth run gives the first, and the time
        // machine boat is needed for the second.
        Assert.True(Data.IslandUnlocked(ISLAND_DINO) && !Data.HasAccess(ISLAND_DINO));
        Own(E_SHIP_TIMEMACHINE);
        Assert.True(Data.HasAccess(ISLAND_DINO));
    }

    [Fact]
    public void BoatIslandsOpenInTheirOrderAndAreAnnouncedOneAtATime()
    {
        // Two boats are owned while the one for the food island is missing, so the later islands
        // must be neither opened nor announced.
        Own(E_SHIP_PIXIEBOAT, E_SHIP_MOREAUBOAT);
        Data.UpdateUnlockState();
        Assert.False(Data.HasAccess(ISLAND_MOREAU) || Data.UnlockedIslandList.Contains(GameData.UnlockPending));

        Own(E_SHIP_FLOATINGRESTO);

        foreach (var island in new[] { ISLAND_FOOD, ISLAND_PIXIE, ISLAND_MOREAU })
        {
            // The state is checked before the call, which proves that the previous pass did not
            // announce this island along with its predecessor. One UpdateUnlockState moves one
            // island from 0 to UnlockPending.
            Assert.Equal(0, Data.UnlockState(island));
            Data.UpdateUnlockState();
            Assert.True(Data.HasAccess(island) && Data.UnlockState(island) == GameData.UnlockPending);
        }
    }

    [Fact]
    public void AnOpenWaterWindowCannotBeReplacedAndThenCloses()
    {
        Data.StartOpenwaterLocation(3);
        _player.Clock.Now += TimeSpan.FromMinutes(RemoteVariables.OpenWaterMinutes - 1);
        Data.StartOpenwaterLocation(4);
        Assert.Equal(3, Data.OpenwaterLocation);

        // This minute brings the clock to exactly OpenWaterMinutes after the start, and the window
        // already counts as closed at that moment.
        _player.Clock.Now += TimeSpan.FromMinutes(1);

        Assert.False(Data.IslandUnlocked(ISLAND_OPENWATER));
    }

    [Fact]
    public void ThePuzzlePaysOnceWhenEveryPieceIsPlaced()
    {
        Data.OwnedPuzzle = [.. Enumerable.Range(1, 10).Select(piece => (PUZZLEPIECE)piece)];
        Data.CollectedPuzzle = [PUZZLEPIECE.MONSTERHEAD];
        Data.ClaimPoseidonPuzzleReward();
        // The head is listed in CollectedPuzzle but not yet added to OwnedPuzzle, so the claim
        // pays nothing.
        Assert.Equal(0, Data.money);

        Data.OwnedPuzzle.Add(PUZZLEPIECE.MONSTERHEAD);
        Data.ClaimPoseidonPuzzleReward();
        // A second claim must add nothing, or the total would be 100,000.
        Data.ClaimPoseidonPuzzleReward();

        Assert.Equal(50_000, Data.money);
    }

    [Fact]
    public void TheRuinsStoryIsToldOnTheFirstVisitAndAfterDaysWithoutAFind()
    {
        Data.RecordVenueVisit(VENUES.VENUES_POSEIDON);
        // Asking for the dialog uses it up: the first call returns the story and the next returns
        // nothing, so these two lines cannot be swapped.
        Assert.Equal(DIALOGS.DIALOGS_RESTOREPOSEIDON, Data.CurOpeningDialog(ISLAND_POSEIDON));
        Assert.Equal(DIALOGS.DIALOGS_NOTHING, Data.CurOpeningDialog(ISLAND_POSEIDON));

        _player.Clock.Now += TimeSpan.FromDays(2.1);

        Assert.Equal(DIALOGS.DIALOGS_RESTOREPOSEIDON, Data.CurOpeningDialog(ISLAND_POSEIDON));
    }

    [Fact]
    public void MissionsAreRenewedOnlyAfterMidnight()
    {
        Data.RefreshDailyMission(bSkipCheck: true);
        // Sets the count to a known 1, so that a single renewal later shows as 2.
        Data.dailyMissionGenerated = 1;
        // DailyMissionCounter is the time left, so this stops one second short of the renewal.
        _player.Clock.Now += Data.DailyMissionCounter - TimeSpan.FromSeconds(1);
        Data.RefreshDailyMission(bSkipCheck: false);
        Assert.Equal(1, Data.dailyMissionGenerated);

        _player.Clock.Now += TimeSpan.FromSeconds(1);
        Data.RefreshDailyMission(bSkipCheck: false);

        Assert.Equal((2, TimeSpan.FromDays(1)), (Data.dailyMissionGenerated, Data.DailyMissionCounter));
    }

    [Fact]
    public void NeitherCurrencyGoesBelowZero()
    {
        // The balance starts at 0, so the loss is cut off there. Gems go 0, 3 and then 0 instead
        // of -2, while gemNetworth keeps the 3 gained.
        Data.AddGold(-500);
        Data.AddGem(3);
        Data.AddGem(-5);

        Assert.True(Data is { money: 0, gem: 0, gemNetworth: 3 });
    }

    [Fact]
    public void AnOnlineBoatWearsTheBestOfEachPartOwned()
    {
        var boat = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATS, set: 1, id: 1);
        var basics = Constants.DefaultBoatUpgrades[ONLINEBOATS.B_ORIENTAL];
        var bestSail = Constants.BoatParts[ONLINEBOATS.B_ORIENTAL][^1].id;
        Data.ownedOnlineUpg.AddRange([boat, bestSail, .. basics]);
        Data.equippedOnlineUpg = [Data.online_currentBoat = boat];

        Data.Sync();
        // The second Sync must neither append the parts again nor reorder them.
        Data.Sync();

        // The best sail takes the place of basics[2], which is owned but missing from the expected
        // list; the other basic parts stay on.
        Assert.Equal([boat, basics[0], bestSail, basics[1], basics[3]], Data.equippedOnlineUpg);
    }

    private static void Own(params UPGRADES[] items)
    {
        Array.ForEach(items, item => Data.upgrades[(int)item] = GameData.UpgradeOwned);
        Data.Sync();
    }
}
