/*
 * Checks the screen after a run: its totals, bonus, list of finds, ways out and the achievements
 * and cloud saves tied to it. SummaryScreen.Start prepares the save, and FinishRun fills in a
 * run's figures and shows the summary, as often as a test needs. CanSee checks the moment itself,
 * whereas Sees is used for figures that take time to arrive. Two tests add a loopback server, and
 * SignedIn prepares the player for the cloud one.
 */
using Zubalo.Game.Summary;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Services.AdsManager;

namespace Zubalo.Game.Tests.Summary;

public sealed class SummaryTests
{
    [Fact]
    public void TheFiguresCountUpToExactTotalsThatSurviveARestart()
    {
        using var player = SummaryScreen.Start(data => (data.money, data.totalEarnings) = (1_000, 123_456_789));

        player.FinishRun(run => (run.earning, run.depthReached, run.numfish) = (250, 75, 9));

        // Checked at once, before the count has moved: the purse still shows its old amount and
        // the depth zero.
        Assert.True(player.CanSee("1,000 ~") && player.CanSee("0 M"));
        // Both totals rise by the 250 earned: 1,000 to 1,250 and 123,456,789 to 123,457,039.
        player.Sees("75 M").Sees("1,250 ~").Sees("123,457,039 ~").Sees("Nothing new").DoesNotSee("Bonus total");
        var data = player.RestartGame().Data;
        Assert.Equal((1_250, 250, 75, 9), (data.money, data.catchRecord, data.depthRecord, data.catchRecordCount));
    }

    [Fact]
    public void AGoldBonusIsPaidOnTopOfOneRunOnly()
    {
        using var player = SummaryScreen.Start(data => (data.money, data.shopvisit) = (1_000, 1));
        GameSession.Instance.adsManager.activeReward = REWARDS.REWARD_3XGOLD;

        player.FinishRun(run => run.earning = 100);
        Assert.True(player.CanSee("1,000 ~") && player.CanSee("3x"));
        // The first run pays three times 100 and the purse reaches 1,300; the second pays the
        // plain 100, so the reward was used up.
        player.Sees("1,300 ~").FinishRun(run => run.earning = 100).Sees("1,400 ~").DoesNotSee("Bonus total");

        // Total earnings include the bonus, 300 and 100, but the catch record holds the plain 100
        // of a run.
        Assert.Equal((400, 100), (player.Data.totalEarnings, player.Data.catchRecord));
    }

    [Fact]
    public void OnlyFirstFindsGetARowAndTheyStayNewForTheRooms()
    {
        const TREASURES Helm = TREASURES.T_DHELM;
        using var player = SummaryScreen.Start(data => data.fishopedia[0] = GameData.FishViewed);
        void Catch(Game.Fishing.SUMMARYREPORT run)
        {
            run.foundTreasure = (int)Helm;
            // Fish 0 is already known and fish 1 is caught twice, so the fish give one row; with
            // the treasure and the harp that makes three.
            run.catchedFish.AddRange([0, 1, 1]);
            run.artefactFound.AddRange([(int)PUZZLEPIECE.NONE, (int)PUZZLEPIECE.HARP]);
        }

        var rows = player.FinishRun(Catch).Find<SummaryDialog>().newFishListParent.Children;
        Assert.Equal(3, rows.Count);
        Assert.Equal((GameData.FishNew, true), (player.Data.fishopedia[1], player.Data.NewTresure(Helm)));

        player.Data.SetTreasureState(Helm, TREASURESTATE.VIEWED);
        player.FinishRun(Catch);
        // The list is the one fetched after the first run, and it now shows the second run's rows.
        // Helm and fish are known by then, which leaves the artefact; the helm still counts up to
        // 2 without turning new again.
        Assert.Equal("ARTEFACT", Assert.Single(rows).Name);
        Assert.Equal((2, false), (player.Data.TreasureCount(Helm), player.Data.NewTresure(Helm)));
    }

    [Fact]
    public void AFoundMapOpensTheWaterWhichCannotBeFishedAgainOnceItsTimeIsUp()
    {
        using var player = SummaryScreen.Start(data => data.shopvisit = 1);

        player.FinishRun(run => run.openWaterLocationFound = 4).Sees("SECRET SPOT");
        Assert.Equal(4, player.Data.OpenwaterLocation);
        Assert.True(player.FinishRun(run => run.island = ISLANDS.ISLAND_OPENWATER).CanClick("FISH AGAIN"));

        // A day later the spot has expired, so the same finished run no longer offers another go.
        player.Clock.Now += TimeSpan.FromDays(1);
        Assert.False(player.FinishRun(run => run.island = ISLANDS.ISLAND_OPENWATER).CanClick("FISH AGAIN"));
    }

    [Fact]
    public void ADiveWithoutTheDrillCountsByItselfUntilItsAchievementIsWon()
    {
        using var player = SummaryScreen.Start(PreparedSaves.New);

        double After(int metres) =>
            player.FinishRun(run => run.depthReachedWithoutDrill = metres).Data.achievement[
                AchievementRule.AintDrillinIt
            ];

        // Progress is a percentage of 250 metres: 130 gives 52 and 50 gives 20, so a shallower
        // dive lowers it. 260 is capped at 100, and after that a dive of 10 cannot take it back.
        Assert.Equal([52, 20, 100, 100], [After(130), After(50), After(260), After(10)]);
    }

    [Fact]
    public void GoldSpentInTheShopIsGoneFromThePurseOnReturning()
    {
        using var player = SummaryScreen.Start(data => data.money = 5_000);
        // The run's 100 is added to the 5,000 before the shop opens, so the price comes off 5,100.
        var left = 5_100 - Utility.UpgPrice(UPGRADES.ELINE_125M);

        player
            .FinishRun(run => run.earning = 100)
            .Click("SHOP")
            .Click("Lines")
            .Click("Tranquil Island")
            .Click("ELINE_125M")
            .Click("accept");
        player.Click("close").Click("FISH AGAIN").Sees($"{left:N0} ~");
    }

    [Fact]
    public void ATapOnANewFishOpensTheTrophyRoomAndADragDoesNot()
    {
        using var player = SummaryScreen.Start(PreparedSaves.New);
        var row = player.FinishRun(run => run.catchedFish.Add(0)).PointOf("NEW FISH");

        // A drag that starts on the row scrolls the list and leaves the summary usable; a plain
        // click leaves it for the trophy room.
        Assert.True(player.Drag(row, row + new Vector2(0, 40)).Wait(1).CanClick("FISH AGAIN"));
        Assert.False(player.Click(row).Wait(1).CanClick("FISH AGAIN"));
        player.Find<Game.Collections.TrophyRoom>();
    }

    [Fact]
    public void ADeepRunUnlocksItsAchievementOnTheGamesService()
    {
        const ISLANDS Island = ISLANDS.ISLAND_TRANQUIL;
        using var server = new LoopbackServer();
        Action<GameData> prepare = PreparedSaves.Early;
        // Combined delegates run in the order they were added, so the gear is given on top of the
        // early save.
        prepare += data => PreparedSaves.Own(data, ShopLists.Lines(Island)[^1], ShopLists.Weights(Island)[3]);
        using var player = Angler.Arrive(Island, prepare, new PlayerOptions { Server = server.NewAccount() });
        var angler = new Angler(player).EmptyTheWater();
        // The water was emptied first, which leaves this fish at 300 as the one thing to catch on
        // the way down.
        angler.PutFish(FISHES.FISH_MINNOW, -0.1f, depth: 300);

        angler.Cast().AwaitSummary().Idle(1);
        GameServiceManager.Instance.ShowAchievements();

        player.Sees("1 of 29 unlocked");
    }

    [Fact]
    public void ARicherGameInTheCloudStopsTheSummary()
    {
        using var server = new LoopbackServer();
        var account = server.NewAccount();
        // The first player is disposed before the second starts, so the richer save is already on
        // the account when a new game signs in to it.
        using (var first = SignedIn(account))
        {
            first.FinishRun(run => run.earning = 500).Wait(1);
        }

        using var second = SignedIn(account);
        second.FinishRun(run => run.earning = 20).Sees("CLOUD SAVE").Wait(1);
        // The cloud save question must hold the summary until it is answered.
        Assert.False(second.CanClick("FISH AGAIN"));
    }

    private static Player SignedIn(ServerClient account)
    {
        var player = SummaryScreen.Start(PreparedSaves.New, new PlayerOptions { Server = account }).Wait(1);
        // Init is called after a second for the sign-in and followed by another for its own work.
        // The caller owns the returned player and disposes it.
        player.Find<CloudSaveAndroid>().Init();
        return player.Wait(1);
    }
}
