/*
 * Follows single casts from the dive to the haul: biting, drilling, mines, a full hook, the auto
 * reel and weights. Trip sets up a run, mostly in water emptied of its own fish, so that only what
 * a test places can be met. The angler then places fish or mines, casts and waits for a phase,
 * while the player presses, releases and clicks. Results are read from the run, its drill, the
 * report and the save data.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Fishing;

public sealed class DiveTests
{
    private static readonly Vector2 Water = new(320, 300);

    [Fact]
    public void AFishMustBiteOnTheWayDownButIsTakenByItsBodyOnTheWayUp()
    {
        using var trip = Trip.InEmptyWater();
        var shark = trip.Angler.PutFish(FISHES.FISH_SHARK, 0, 10);
        // Places the shark by its body, whose centre need not be the node's position. A centre at
        // 0.4 gives a shift of 0.5 and ends at -0.1, so the body lies across the hook's path.
        shark.Node.Position -= new Vector3(shark.Body.Bounds.Center.X + 0.1f, 0, 0);
        var minnow = trip.Angler.PutFish(FISHES.FISH_MINNOW, -0.1f, 20);

        trip.Angler.Cast().Await(RunPhase.Climb);

        // The hook passed the shark at 10 m without a catch and turned only at the minnow.
        Assert.InRange(trip.Report.depthReached, 19, 20);
        // The order is checked as well: the shark stands first although it was taken later, on the
        // way up.
        Assert.Equal<IHookable>([shark, minnow], trip.Run.hookedList);
    }

    [Fact]
    public void TheDrillTriplesTheSpeedAndBurnsTheTankAndThenTheReserve()
    {
        using var trip = Trip.InEmptyWater();
        trip.Player.Data.extraFuel = 300;
        var fish = trip.Angler.PutFish(FISHES.FISH_MINNOW, 0, 12);
        trip.Angler.Cast();
        var start = trip.Run.hookPos.Y;

        trip.Player.Press(Water).Step(89);
        // 13.5 m in about 1.5 s is nine metres a second, three times an undrilled three.
        Assert.Equal(13.5f, start - trip.Run.hookPos.Y, 0.05f);
        Assert.Equal(200, trip.Player.Data.extraFuel, 1f);
        // The drill has reached the fish at 12 m, but a drilled fish is not a catch: the hook is
        // still empty at the end.
        Assert.False(fish.isFree);

        trip.Player.Wait(0.6f).Release().Press(Water).Step(2);
        Assert.False(trip.Run.Drill.IsRunning || trip.HearsDrill);
        Assert.Equal(80, trip.Run.Drill.FuelUsage, 0.1f);
        Assert.Empty(trip.Run.hookedList);
    }

    [Fact]
    public void DrilledMetresDoNotCountAsAStretchWithoutDrilling()
    {
        using var trip = Trip.InEmptyWater(E_FUEL200);
        trip.Angler.PutFish(FISHES.FISH_MINNOW, -0.1f, 62);
        trip.Angler.Cast();
        trip.SinkTo(20);

        trip.Player.Press(Water).Wait(4).Release();
        trip.Angler.AwaitSummary();

        // Only the first 20 m were sunk without the drill; the drilled metres below must not
        // lengthen that stretch, although the hook goes on to 62 m.
        Assert.InRange(trip.Report.depthReachedWithoutDrill, 18, 20);
        Assert.True(trip.Report.usedDrill);
    }

    [Fact]
    public void LosingFocusOrPausingEndsAHeldDrill()
    {
        using var trip = Trip.InEmptyWater();
        trip.Angler.Cast();

        trip.Player.Press(Water).Step(5);
        Assert.True(trip.HearsDrill);
        // The button is never released here, so the loss of focus alone has to stop both the drill
        // and its sound.
        trip.Player.LoseFocus().RegainFocus();
        Assert.False(trip.Run.Drill.IsRunning || trip.HearsDrill);

        trip.Player.Press(Water).Step(5).Find<IngameOptions>().OpenOptions();
        var depth = trip.Run.hookPos;
        trip.Player.Wait(2).Sees("RESUME");
        Assert.False(trip.Run.Drill.IsRunning || trip.HearsDrill);
        // The button is still held during the pause, yet the hook must not move in two seconds.
        Assert.Equal(depth, trip.Run.hookPos);

        trip.Player.Release().Click("RESUME").WaitUntil(() => trip.Run.hookPos != depth);
    }

    [Fact]
    public void ALessonThatOpensUnderAHeldButtonEndsTheDrill()
    {
        // A new save is needed, since the steering lesson has to open during this cast.
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.New).Emptied();
        trip.Angler.Cast();

        trip.Player.Press(Water).Sees("STEER").Wait(0.5f);
        Assert.False(trip.Run.Drill.IsRunning || trip.HearsDrill);

        var depth = trip.Run.hookPos;
        trip.Player.Release().Click("GOT IT").WaitUntil(() => trip.Run.hookPos != depth);
        Assert.False(trip.Run.Drill.IsRunning);
    }

    [Theory]
    [InlineData(E_FUEL200, true)]
    [InlineData(E_DIAMONDDRILL, false)]
    public void AMineEndsTheRunUnlessTheDiamondDrillCutsIt(UPGRADES gear, bool goesOff)
    {
        using var trip = Trip.InEmptyWater(gear);
        trip.Angler.PutMine(8);

        // At the nine metres a second of the drill test, 1.2 s covers some 10.8 m, enough to reach
        // the mine at 8 m.
        trip.Angler.Cast().Player.Press(Water).Wait(1.2f).Release();

        Assert.Equal(goesOff ? RunPhase.WhiteOut : RunPhase.Descent, trip.Run.Phase);
        // A mine that goes off is counted in the save and shakes the device once; a mine that is
        // cut does neither.
        Assert.Equal(goesOff ? (1, 1) : (0, 0), (trip.Player.Data.mineHit, trip.Player.Device.Vibrations));
    }

    [Fact]
    public void AFullHookTakesNoMoreAndIsHauledIn()
    {
        using var trip = Trip.InEmptyWater();
        for (var i = 0; i < 30; i++)
        {
            // Integer division puts three minnows at each metre from 60 to 69, all off to the side
            // at x = 2, so that the hook can sink past them.
            trip.Angler.PutFish(FISHES.FISH_MINNOW, 2, 60 + (i / 3));
        }

        // This one bites at 80 m and turns the hook. With it, 24 of the 30 fill the 25 places, and
        // the hook meets more fish than it can take.
        trip.Angler.PutFish(FISHES.FISH_MINNOW, -0.1f, 80);
        trip.Angler.Cast().Await(RunPhase.Ascent).SteerTo(2.1f);
        trip.Player.Sees("25/25");
        var full = Time.Now;
        trip.Angler.Await(RunPhase.Climb);

        Assert.Equal(25, trip.Run.hookedList.Count);
        Assert.InRange(Time.Now - full, 1, 2);
    }

    [Fact]
    public void TheAutoReelRacesPastTheFishAndBurnsNoFuel()
    {
        using var trip = Trip.InEmptyWater(E_AUTOREEL);
        trip.Angler.PutFish(FISHES.FISH_MINNOW, -0.1f, 60);
        trip.Angler.Cast().Await(RunPhase.Ascent);
        // Placed only once the hook is rising, so the shark cannot play a part in the descent.
        trip.Angler.PutFish(FISHES.FISH_SHARK, 0, 30);

        // The water is pressed during the reeling as well, to show that a held button does not
        // start the drill.
        trip.Player.Click(trip.Player.PointOf("AutoReel"))
            .Press(Water)
            .WaitUntil(() => !trip.Run.IsSteerable, seconds: 2);

        Assert.Single(trip.Run.hookedList);
        Assert.False(trip.Report.usedDrill);
    }

    [Fact]
    public void AWeightChosenOnBoardSinksTheHookForFreeAndIntoTheDark()
    {
        using var trip = new Trip(
            ISLAND_TRANQUIL,
            PreparedSaves.Equipped(ISLAND_TRANQUIL, 800, 590, E_DEEPSEALANTERN)
        ).Emptied();
        var deepest = trip.Angler.Logic.hud.startDepth;

        // The heaviest weight is chosen from the start, so the test goes one step up and back
        // before finding that no deeper one is offered.
        trip.Player.Click("Shallower").DoesNotSee($"{deepest}M").Click("Deeper").Sees($"{deepest}M");
        Assert.False(trip.Player.CanClick("Deeper"));
        trip.Angler.Cast().Await(RunPhase.Descent);

        // The descent begins at the weight's depth with the fuel still at 500, so the metres above
        // it cost nothing.
        Assert.Equal((deepest, 500), (trip.Run.Depth, trip.Run.Drill.drillFuel));
        Assert.True(trip.Player.CanSeeThing("Lantern"));
        Assert.False(trip.Player.CanSeeThing("DarkLayer"));
    }
}
