/*
 * Covers the part of a run in which the catch is tossed into the air and cut. Most tests skip the
 * water with Toss or TossAtOnce, cut by way of the Angler or with raw pointer strokes, and then
 * read the report, the save data or a fish's health. Stroke tests first hang a shark motionless in
 * the air, so that each loss of health can be put down to one stroke. Others check bombs, rubble,
 * building and order progress, and which blade is in hand.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Fishing;

public sealed class SlashingTests
{
    [Fact]
    public void EachKillPaysItsPriceOnceAndAnOddDoubleTossEnds()
    {
        using var trip = Trip.InEmptyWater(E_KUSANAGI, E_MBADIPLOMA);
        var (gold, kills) = (trip.Player.Data.money, trip.Player.Data.totalkills.Sum());
        // The bonus is rounded up for each fish, not on the total: a price of 10 would give 12.5
        // and so 13 a fish, or 39 for three.
        var price = (int)MathF.Ceiling(Utility.FishPrice(FISHES.FISH_MINNOW) * 1.25f);
        // An odd number, so tossing in pairs leaves one fish over; the run must still end with no
        // tosses left.
        trip.Toss(FISHES.FISH_MINNOW, 51);

        trip.Angler.Slice();

        Assert.Equal((RunPhase.Over, 0), (trip.Run.Phase, trip.Run.Tosses.Left));
        // Some fish may be missed, so the count has a range, and the earnings are checked against
        // the number actually cut.
        Assert.InRange(trip.Report.numfish, 25, 51);
        Assert.Equal(trip.Report.numfish * price, trip.Report.earning);
        Assert.Equal(gold + trip.Report.earning, trip.Player.Data.money);
        Assert.Equal(kills + trip.Report.numfish, trip.Player.Data.totalkills.Sum());
        // Many kills of one kind leave a single entry.
        Assert.Equal([(int)FISHES.FISH_MINNOW], trip.Report.catchedFish);
    }

    [Theory]
    [InlineData(ISLAND_TRANQUIL, E_KORIVANU, true)]
    [InlineData(ISLAND_TRANQUIL, E_KUSANAGI, false)]
    [InlineData(ISLAND_MOREAU, E_KUSANAGI, true)]
    [InlineData(ISLAND_MOREAU, E_IKAZUCHI, false)]
    public void ABombEndsTheRunUnlessTheBladeIsMadeForIt(ISLANDS island, UPGRADES blade, bool goesOff)
    {
        using var trip = new Trip(island, PreparedSaves.Equipped(island, 0, 0, blade));
        // No bomb is tossed by the test itself; they come along with the fish, and fifty give them
        // time to appear.
        trip.Toss(FISHES.FISH_MINNOW, 50);

        trip.Angler.SliceBombs().Player.Hears("DYNAMITE");

        Assert.Equal(goesOff ? RunPhase.WhiteOut : RunPhase.Over, trip.Run.Phase);
        Assert.Equal(goesOff ? 1 : 0, trip.Player.Data.dynamiteSlashed);
        trip.Angler.AwaitSummary();
    }

    [Fact]
    public void OneSlashHitsOnceAndEveryTurnHitsAgain()
    {
        using var trip = Trip.InEmptyWater();
        var (shark, middle) = HangASharkInTheAir(trip);
        var reach = new Vector2(0, 200);

        // A vertical stroke from one side of the shark to the other, which costs it one point
        // however long the pointer is over it.
        trip.Player.Press(middle - reach).MoveTo(middle + reach, 0.3f);
        Assert.Equal(shark.health - 1, shark.currentHP);

        // Two turns with the pointer held add two hits. The last move comes after the release and
        // cuts nothing, so the total is three, as is the number of slash sounds.
        trip.Player.MoveTo(middle - reach, 0.3f).MoveTo(middle + reach, 0.3f).Release().MoveTo(middle - reach, 0.3f);
        Assert.Equal(shark.health - 3, shark.currentHP);
        Assert.Equal(3, trip.Player.Speakers.Played.Count(id => id == "SLASH_AIR"));
    }

    [Fact]
    public void TheLastCatchFinishesTheBuildingAndFillsTheOrder()
    {
        using var trip = Trip.InEmptyWater(E_KUSANAGI);
        var data = trip.Player.Data;
        // Picks an unfinished building whose first requirement is a fish, since a treasure could
        // not be tossed as a catch.
        var site = Enumerable
            .Range(0, GameData.BuildingCount)
            .First(i => data.buildingCompleted[i] == 0 && !Constants.BUILDING[i].req[0].IsTreasure);
        var kind = Constants.BUILDING[site].req[0].item;
        (data.buildingInProgress, data.buildingCompletionRequirement) = (site, [1, 0, 0]);
        (data.dailyQuestState, data.dailyQuestItems, data.dailyQuestFishes[0], data.dailyQuestCount[0]) = (
            1,
            1,
            kind,
            1
        );
        // The building and the order each lack one fish of this kind, so a single cut completes
        // both; three are tossed to allow for a miss.
        trip.Toss((FISHES)kind, 3);

        trip.Angler.Slice();

        Assert.Equal((site, true), (trip.Report.buildingCompleted, trip.Report.bQuestCompleted));
    }

    [Fact]
    public void RubbleShowsItsGoldWhereItCrumbled()
    {
        using var trip = new Trip(ISLAND_POSEIDON, PreparedSaves.Equipped(ISLAND_POSEIDON, 0, 0, E_KUSANAGI));
        var ruins = trip.Stage.sceneLayer.FindAllInChildren<ZB2Ruin>(includeInactive: true);
        trip.Run.TossAtOnce(ruins.First(ruin => ruin is { isFree: true, isRuin: true, IsPooled: true }));

        // Stops at the first payment, while the gold effect is still there to be found.
        trip.Angler.Slice(until: () => trip.Report.earning > 0);

        Assert.True(trip.Stage.cameraRect.Contains(trip.Player.Find<GoldGainFX>().Node.Position.XY));
    }

    [Fact]
    public void AnAdvertsBladeIsInHandForTheVeryNextRun()
    {
        using var trip = Trip.InEmptyWater();
        // The reward is set after arrival, when the run already has its gear; the recast is what
        // puts the blade in hand.
        GameSession.Instance.adsManager.activeReward = AdsManager.REWARDS.REWARD_KUSANAGI;

        trip.Angler.Cast().Player.Click("pause").Click("RECAST");

        Assert.Equal(
            (5, 9, true),
            (trip.Angler.Logic.Props.katana.katanaType, trip.Run.Gear.slicingPower, trip.Run.Gear.slashBombs)
        );
    }

    [Theory]
    [InlineData(false, RunPhase.Ready)]
    [InlineData(true, RunPhase.Climb)]
    public void OnlyADeveloperGetsAFreeChest(bool isDeveloper, RunPhase phase)
    {
        var options = new PlayerOptions { Settings = new() { Developer = new() { bDeveloperKeys = isDeveloper } } };
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.Early, options);

        trip.Player.Tap(Key.T);

        Assert.Equal(phase, trip.Run.Phase);
        trip.Player.Wait(3);
    }

    [Fact]
    public void AStrokeCutsOnlyWithinTheKatanasBoundsAndEndsWithTheFocus()
    {
        using var trip = Trip.InEmptyWater();
        var (shark, middle) = HangASharkInTheAir(trip);
        var (katana, reach) = (trip.Angler.Logic.Props.katana, new Vector2(0, 200));

        // Only a small area around the stroke's start is left to the katana, so the part that
        // crosses the shark does not count.
        katana.SetBounds(Rect.Around(middle + reach, new Vector2(20)));
        trip.Player.Drag(middle + reach, middle - reach);
        katana.SetBounds(Screen.Area);
        // The button stays down while the focus goes and returns, yet the stroke is over, and the
        // move across the shark does no harm.
        trip.Player.Press(middle - reach).LoseFocus().RegainFocus().MoveTo(middle + reach, 0.3f).Release();
        Assert.Equal(shark.health, shark.currentHP);

        // The same drag with the full screen allowed does hit, which shows that the shark could be
        // cut all along.
        trip.Player.Drag(middle + reach, middle - reach);
        Assert.Equal(shark.health - 1, shark.currentHP);
    }

    [Theory]
    [InlineData(FISHES.FISH_MINNOW, 1, 1)]
    [InlineData(FISHES.FISH_ICEDRAGON, 2, 2)]
    [InlineData(FISHES.FISH_DRAGONKING, 2, 3)]
    public void DragonsBringSeveralBombsAtOnce(FISHES kind, int fewest, int most)
    {
        using var trip = new Trip(ISLAND_DRAGON, PreparedSaves.Rich);
        trip.Toss(kind, 40);
        HashSet<Bomb> seen = [];
        List<int> volleys = [];

        while (trip.Run.Phase != RunPhase.Over)
        {
            trip.Player.Step();
            // Add returns true only for a bomb not seen before, so each entry counts the bombs
            // that appeared in that step. Two arriving together give 2, then 0 while they fly.
            volleys.Add(trip.Stage.tossedGroup.FindAllInChildren<Bomb>().Count(seen.Add));
        }

        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(seen);
        Assert.All(volleys.Where(bombs => bombs > 0), bombs => Assert.InRange(bombs, fewest, most));
    }

    /// <summary>
    /// The shark is given 0.8 s in the air and then disabled, so that it stays where its screen
    /// position was measured. Health is still taken off by cuts.
    /// </summary>
    private static (VI2Rada Shark, Vector2 OnScreen) HangASharkInTheAir(Trip trip)
    {
        trip.Toss(FISHES.FISH_SHARK, 1);
        var shark = (VI2Rada)trip.Run.hookedList[0];
        trip.Player.WaitUntil(() => shark.IsInPlay).Wait(0.8f);
        shark.Enabled = false;
        return (shark, trip.Stage.mainCamera.ToScreen(shark.Body.Bounds.Center));
    }
}
