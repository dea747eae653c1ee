/*
 * Works the pause menu by simulated clicks, mostly on the first island, and reads the outcome from
 * the run, the save data and the screen. A test arrives with a prepared save, wraps the player in
 * an Angler when it needs to fish, and opens the menu before or during a cast. Between them the
 * tests follow the menu's ways out: resuming, recasting, the shop and the map.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Fishing.VI2RadaingLogic;

namespace Zubalo.Game.Tests.Fishing;

public sealed class PauseMenuTests
{
    [Fact]
    public void TheHookWaitsWhileTheMenuIsOpenAndARecastBringsItBack()
    {
        // The early save matters here: with a new save the menu offers neither RECAST nor SHOP.
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, PreparedSaves.Early);
        var angler = new Angler(player).CalmTheWater().Cast().Dodge(toDepth: 3);

        // The depth is read after the menu opens, so the same value two seconds later shows that
        // the hook stood still.
        var depth = player.Click("pause").Find<VI2RadaingLogic>().Fishing.hookPos;
        Assert.False(player.Wait(2).CanClick("SHOP"));
        Assert.Equal(depth, angler.Run.hookPos);

        // Waiting for the hook to move proves that the run resumed before it is paused again for
        // the recast.
        player.Click("RESUME").WaitUntil(() => angler.Run.hookPos != depth).Click("pause").Click("RECAST").Wait(1);
        Assert.Equal(States.IDLE, angler.Logic.State);
        angler.Cast().Player.Sees("/ 125m");
    }

    [Fact]
    public void VibrationSwitchedOffInTheMenuHoldsForTheCastUnderWay()
    {
        // The toggle is switched after the cast, with the mine still ahead, so the blast has to go
        // by the new setting: one mine hit, no vibration.
        using var trip = Trip.InEmptyWater();
        trip.Angler.PutMine(8);
        trip.Angler.Cast();

        trip.Player.Click("pause").ScrollTo("VibrationToggle").Click("VibrationToggle").Click("RESUME");
        trip.Angler.Await(RunPhase.WhiteOut);

        Assert.Equal((1, 0), (trip.Player.Data.mineHit, trip.Player.Device.Vibrations));
    }

    [Fact]
    public void TheFirstRunCanBeNeitherRecastNorLeftForTheShop()
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, PreparedSaves.New);

        player.Click("pause").Wait(1);

        Assert.Equal(
            (true, false, false),
            (player.CanClick("RESUME"), player.CanClick("RECAST"), player.CanClick("SHOP"))
        );
    }

    [Fact]
    public void ALineBoughtFromTheMenuServesTheVeryNextCast()
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, data => (data.numplay, data.money) = (3, 5_000));

        player.Click("pause").Click("SHOP").Click("Lines").Click("ELINE_125M").Click("accept").Click("close").Wait(1);

        Assert.True(player.CanClick("pause"));
        new Angler(player).Cast().Player.Sees("/ 125m");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothTheMenuAndTheSummaryLeadBackToTheMap(bool finishesTheRun)
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, PreparedSaves.Early);
        var angler = new Angler(player).CalmTheWater().Cast().Dodge(toDepth: 3);

        // The discard only lets a conditional expression stand as a statement; either branch ends
        // on a screen that has a MAP button.
        _ = finishesTheRun ? angler.Hook().Slice().AwaitSummary().Player : player.Click("pause");
        player.Click("MAP").ReachesMap();

        Assert.Equal(ISLANDS.ISLAND_UNKNOWN, GameSession.Instance.currentIsland);
    }

    [Fact]
    public void TheMaterialListShowsWhatTheVillageAndTheShrineStillNeed()
    {
        var house = new Building(BUILDINGS.B_HUMBLEHOUSE);
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, PreparedSaves.Early);
        // The requirements hold what is still missing. With 0 and 1 the first material is complete
        // and the second lacks one, so a total of 5 would read 4/5.
        Construction.Start(house);
        (player.Data.buildingCompletionRequirement[0], player.Data.buildingCompletionRequirement[1]) = (0, 1);
        // The order is generated but not yet accepted, so the list must leave the shrine out until
        // Accept is called below.
        ShrineOrder.GenerateQuest();
        var list = player.Find<InGameMaterialList>();

        list.Open();
        player.SeesThing("matCheck").Sees($"{house.Info.req[1].total - 1}/{house.Info.req[1].total}");
        player.DoesNotSee("Sushi Shrine").Click("CLOSE").Wait(1);

        ShrineOrder.Accept();
        list.Open();
        player.Sees("Sushi Shrine").Sees($"0/{ShrineOrder.Objectives[0].Count}").Click("CLOSE").Click("pause");
    }
}
