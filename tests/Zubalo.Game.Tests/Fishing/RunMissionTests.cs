/*
 * Checks which daily missions a run advances, and by how much. WithEveryMission replaces the
 * save's missions with one of each kind but UnlockIsland, and SubjectOf gives each the fish,
 * island or item that the tests use. A test then plays a run or skips straight to the toss, waits
 * for the summary, and hands the expected counts to AssertProgress. That compares the whole set,
 * so a mission that moved without being listed fails the test too.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using static Zubalo.Game.Tables.DailyMission;
using static Zubalo.Game.Tables.DailyMission.MISSIONS;
using static Zubalo.Game.Tables.FISHES;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Fishing;

/// <summary>Each test holds a mission of every kind, so an event too many shows as well as one too few.</summary>
public sealed class RunMissionTests
{
    /// <summary>
    /// A constant, because attribute arguments need one; SubjectOf uses it as well, so the
    /// CollectTreasure mission asks for the very treasure that the chest holds.
    /// </summary>
    private const TREASURES Prize = TREASURES.T_DHELM;

    /// <summary>
    /// The screen point held down to run the drill.
    /// </summary>
    private static readonly Vector2 Water = new(320, 300);

    [Fact]
    public void ARunReportsWhatItDrilledHookedAndKilledAndOnlyTheFirstIsAVisit()
    {
        using var trip = WithEveryMission(E_KUSANAGI, E_DIAMONDDRILL);
        // With no minnow on record this catch is the first of its kind, which is what moves
        // UnlockTrophies.
        trip.Player.Data.fishopedia[(int)FISH_MINNOW] = 0;
        // The puffer at 3 m and the mine at 6 m lie in the drill's way during the one second of
        // pressing; the minnow at 20 m is left for the hook.
        trip.Angler.PutFish(FISH_PUFFER, 0, 3);
        trip.Angler.PutMine(6);
        trip.Angler.PutFish(FISH_MINNOW, -0.1f, 20);

        trip.Angler.Cast().Player.Press(Water).Wait(1).Release();
        trip.Angler.Slice().AwaitSummary();

        var fuel = (int)trip.Run.Drill.FuelUsage;
        Assert.InRange(fuel, 40, 42);
        AssertProgress(
            trip,
            (DrillFish, 1),
            (DrillAnyFish, 1),
            (DefuseMines, 1),
            (HookFish, 1),
            (HookAnyFish, 1),
            (SlashFish, 1),
            (SlashAnyFish, 1),
            (CatchFish, 1),
            (CatchAnyFish, 1),
            (UnlockTrophies, 1),
            (EarnGold, trip.Report.earning),
            (ConsumeFuel, fuel),
            (ReachDepth, trip.Report.depthReached),
            (VisitIsland, 1)
        );

        // Progress is cleared but the missions stay, so the second run shows only its own events:
        // the mine's blast, with no second visit and no depth.
        trip.Player.Data.DailyMissions.ForEach(mission => mission._collected = 0);
        trip.Player.Click("FISH AGAIN");
        trip.Angler.EmptyTheWater().PutMine(6);
        trip.Angler.Cast().Chase<UnderwaterMines>(until: () => false).AwaitSummary();
        AssertProgress(trip, (DetonateMine, 1));
    }

    /// <summary>
    /// The events are those that the content adds to the chest's own. Gold adds none, so only
    /// hooking, opening, earning, depth and visit remain.
    /// </summary>
    [Theory]
    [InlineData(Prize, CollectJunk, CustomTreasureList, CollectTreasure, CollectAnyTreasure)]
    [InlineData(TREASURES.T_LOTSOFGOLD)]
    [InlineData(TREASURES.T_OPENWATER_MAP, FindOpenWaterLocation)]
    public void AChestReportsItselfAndItsContent(TREASURES content, params MISSIONS[] events)
    {
        using var trip = WithEveryMission(E_KUSANAGI);
        // SubjectOf names this boat for CollectJunk, so it has to be the one equipped.
        trip.Player.Data.equipedBoat = E_SHIP_DEF;
        var chest = trip.Angler.PutChest(content, depth: 10);

        trip.Angler.Cast().Chase<TreasureChest>(until: () => !chest.isFree).Slice().AwaitSummary();

        // A map pays nothing. Its EarnGold entry is then 0, which AssertProgress drops from the
        // expected list.
        Assert.Equal(content != TREASURES.T_OPENWATER_MAP, trip.Report.earning > 0);
        AssertProgress(
            trip,
            [
                (HookTreasureChest, 1),
                (OpenTreasureChest, 1),
                .. events.Select(kind => (kind, 1)),
                (EarnGold, trip.Report.earning),
                (ReachDepth, trip.Report.depthReached),
                (VisitIsland, 1),
            ]
        );
    }

    [Theory]
    [InlineData(E_KORIVANU, SlashDynamite)]
    [InlineData(E_KUSANAGI, DefuseDynamite)]
    public void DynamiteCountsAsSetOffOrAsDefused(UPGRADES blade, MISSIONS outcome)
    {
        using var trip = WithEveryMission(blade);
        // Tossing with nothing on the hook skips the water, so neither a catch nor a depth is
        // reported and the dynamite's outcome stands alone beside the visit.
        trip.Run.TossAtOnce();
        trip.Angler.Await(RunPhase.Slashing);

        trip.Stage.TossDynamite();
        trip.Angler.SliceBombs().AwaitSummary();

        AssertProgress(trip, (outcome, 1), (VisitIsland, 1));
    }

    [Fact]
    public void RubblePaysAndAnArtefactIsKeptButNeitherCountsForAMission()
    {
        using var trip = WithEveryMission(E_KUSANAGI);
        trip.Run.TossAtOnce(trip.Angler.PutRuin(0, 10), trip.Angler.PutRuin(0, 10, PUZZLEPIECE.HARP));

        trip.Angler.Slice().AwaitSummary();

        // Two ruins give 5 gold and a count of 1 in total. The earnings still leave EarnGold
        // untouched, as the last check shows.
        Assert.Equal((5, 1), (trip.Report.earning, trip.Report.numfish));
        Assert.Equal([PUZZLEPIECE.HARP], trip.Player.Data.CollectedPuzzle);
        AssertProgress(trip, (VisitIsland, 1));
    }

    /// <summary>
    /// Must run before the cast, since it replaces the missions that the run reports to. The target
    /// of 1,000,000 is far beyond what these runs collect, so no mission is completed midway and
    /// the raw counts can be compared.
    /// </summary>
    private static Trip WithEveryMission(params UPGRADES[] gear)
    {
        var trip = Trip.InEmptyWater(gear);
        trip.Player.Data.DailyMissions.Clear();
        trip.Player.Data.DailyMissions.AddRange(
            Constants
                .DailyQuest_MasterList.DistinctBy(info => info.Kind)
                .Where(info => info.Kind != UnlockIsland)
                .Select(info => new DailyMission
                {
                    missionID = MakeID(info.Kind, SubjectOf(info.Kind)),
                    countType = info.CountType,
                    Count = 1_000_000,
                    rewardValue = [1],
                })
        );
        return trip;
    }

    /// <summary>
    /// A kind that needs no particular subject gets Invalid_Param. A test that uses another fish or
    /// island has to change the subject here, or its mission will not move.
    /// </summary>
    private static ushort SubjectOf(MISSIONS kind) =>
        kind switch
        {
            HookFish or SlashFish or CatchFish => (ushort)FISH_MINNOW,
            DrillFish => (ushort)FISH_PUFFER,
            VisitIsland or ReachDepth => (ushort)ISLAND_TRANQUIL,
            FindOpenWaterLocation => (ushort)ISLAND_OPENWATER,
            CollectTreasure => (ushort)Utility.JunkIndex(Prize),
            CustomTreasureList => (ushort)CUSTOM_TREASURELIST.DragonArmors,
            CollectJunk => (ushort)E_SHIP_DEF,
            _ => Invalid_Param,
        };

    /// <summary>
    /// Both sides are sorted and joined into one string, so order does not matter and a failure
    /// shows the full lists. Zero counts are left out on both sides: an expected (EarnGold, 0)
    /// means that the mission must not have moved.
    /// </summary>
    private static void AssertProgress(Trip trip, params (MISSIONS Kind, int Count)[] expected) =>
        Assert.Equal(
            string.Join(' ', expected.Where(step => step.Count > 0).Order()),
            string.Join(
                ' ',
                trip.Player.Data.DailyMissions.Where(held => held.Collected > 0)
                    .Select(held => (held.mission, held.Collected))
                    .Order()
            )
        );
}
