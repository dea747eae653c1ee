/*
 * Plays fishing runs from the cast to the summary through a Trip, which joins a simulated player
 * to the run being played. The Angler takes the run through its stages in order (cast, dodge,
 * hook, slice, summary), while the Player presses buttons, lets time pass and reads the screen.
 * Both drive the same world, so each call starts from the state the one before it left. Tests
 * prepare the save and the water first, then play, then compare the phase, the report or the
 * screen.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Fishing;

public sealed class WholeRunTests
{
    public static TheoryData<ISLANDS> Waters => [.. ShopLists.Islands];

    [Fact]
    public void ANewPlayerIsTaughtInTurnAndKeepsTheGold()
    {
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.New);
        string[] titles = ["STEER", "DRILL", "REEL IN", "SLICE"];
        List<string> read = [];
        // The titles on screen are collected each time a lesson is read, so comparing the list
        // with titles later also catches a lesson shown twice or out of turn.
        trip.Angler.ReadLesson = () => read.AddRange(trip.Player.Texts.Intersect(titles));

        trip.Player.Sees("to cast");
        trip.Angler.CalmTheWater().Cast().Dodge(12, mayDrill: false).Player.Sees("12 / 75m").Sees("50");
        // Y falls as the hook sinks. The distance covered in exactly one step, divided by that
        // step's time, gives a speed of 3 units a second.
        var before = trip.Run.hookPos.Y;
        trip.Player.Step();
        Assert.Equal(3, (before - trip.Run.hookPos.Y) / Time.Delta, 0.01f);
        trip.Angler.Dodge().Hook().Slice().AwaitSummary();
        Assert.Equal(75, trip.Report.depthReached);

        Assert.Equal(titles, read);
        Assert.DoesNotContain("DYNAMITE", trip.Player.Speakers.Played);
        var earned = trip.Report.earning;
        Assert.True(earned > 0);
        // The gold is read after a restart, so it must have been saved and not merely counted in
        // the summary.
        Assert.Equal(earned, trip.Player.RestartGame().Data.money);
        trip.Player.Sees("WATCH OUT");
    }

    [Theory]
    [MemberData(nameof(Waters))]
    public void EveryWaterPaysAndCanBeFishedAgain(ISLANDS island)
    {
        using var trip = new Trip(island, PreparedSaves.Equipped(island, 200, 90, E_IKAZUCHI, E_KUSANAGI));

        trip.Angler.ClearMines().PlayRun(dodgeTo: 100);
        Assert.True(trip.Report.earning > 0);

        trip.Player.Click("FISH AGAIN");
        trip.Angler.Cast().Player.Sees("/ 200m");
    }

    [Fact]
    public void ARecastFromTheDeepLeavesNothingOfTheLastCast()
    {
        using var trip = new Trip(ISLAND_OPENWATER, PreparedSaves.Equipped(ISLAND_OPENWATER, 600, 490));
        // Hooking stops at the first catch, so something hangs on the hook when RECAST is clicked
        // and the empty hook checked below means something.
        trip.Angler.ClearMines().Cast().Hook(until: () => trip.Run.hookedList.Count > 0);

        trip.Player.Click("pause").Click("RECAST").Wait(1);

        Assert.Equal(VI2RadaingLogic.States.IDLE, trip.Angler.Logic.State);
        Assert.Equal(
            (1, Constants.Camera_InitialPos),
            (trip.Stage.mainCamera.Zoom, trip.Stage.mainCamera.Node.Position)
        );
        // Inactive children count too, so a catch that was only hidden would fail here.
        Assert.Empty(trip.Angler.Logic.Props.fishingHook.Node.FindAllInChildren<IHookable>(includeInactive: true));
        Assert.False(trip.Player.CanSeeThing("DarkLayer"));
        trip.Angler.Cast().Player.Sees("/ 600m");
    }

    [Fact]
    public void ALessonThatFallsDueInThePauseMenuWaitsForTheRun()
    {
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.New).Emptied();
        trip.Angler.PutFish(FISHES.FISH_MINNOW, -0.1f, 30);
        trip.Angler.Cast().Await(RunPhase.Ascent);

        trip.Player.Click("pause").Wait(3);
        Assert.False(trip.Player.CanSee("GOT IT"));

        trip.Player.Click("RESUME").Sees("REEL IN").Click("GOT IT").Click("pause");
    }

    [Fact]
    public void ABiteNearTheSurfaceIsTaughtWhileTheHookStillRises()
    {
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.New).Emptied();
        RunPhase? reelingIn = null;
        trip.Angler.ReadLesson = () =>
        {
            if (trip.Player.CanSee("DRILL"))
            {
                // The third argument is a depth, while hookPos.Y is negative under water: with the
                // hook at -3 it becomes 3.5, half a unit below the hook.
                trip.Angler.PutFish(FISHES.FISH_MINNOW, trip.Run.hookPos.X, 0.5f - trip.Run.hookPos.Y);
            }
            // Keeps the phase of the first REEL IN lesson. Until that title shows, the right side
            // is null and the next lesson tries again.
            reelingIn ??= trip.Player.CanSee("REEL IN") ? trip.Run.Phase : null;
        };

        trip.Angler.Cast().AwaitSummary();

        Assert.Equal((RunPhase.Ascent, 9), (reelingIn, trip.Report.depthReached));
    }

    [Fact]
    public void TheStoryOfTheShrineCanBeDismissedAfterFishingAgain()
    {
        using var trip = new Trip(ISLAND_POSEIDON, PreparedSaves.Rich).Emptied();
        trip.Angler.Cast().AwaitSummary();
        trip.Player.Clock.Now += TimeSpan.FromDays(3);

        trip.Player.Click("FISH AGAIN").Sees("lies in ruins");

        trip.Angler.Cast();
    }

    [Theory]
    [InlineData(RunPhase.Throw)]
    [InlineData(RunPhase.Plunge)]
    [InlineData(RunPhase.Descent)]
    [InlineData(RunPhase.Ascent)]
    [InlineData(RunPhase.Climb)]
    [InlineData(RunPhase.Slashing)]
    [InlineData(RunPhase.WhiteOut)]
    public void ARunAbortedInAnyPhaseFallsSilentAndCanBeCastAgain(RunPhase phase)
    {
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.Equipped(ISLAND_TRANQUIL, 125, 30, E_AUTOREEL));
        trip.Angler.CalmTheWater().PutFish(FISHES.FISH_MINNOW, -0.1f, 40);
        trip.Angler.Logic.CastLine(0);
        // Relies on the order of RunPhase. Earlier phases are awaited directly, but WhiteOut is
        // reached by way of Slashing, where the tossed dynamite is sliced.
        trip.Angler.Await(phase < RunPhase.Slashing ? phase : RunPhase.Slashing);
        if (phase == RunPhase.WhiteOut)
        {
            trip.Stage.TossDynamite();
            trip.Angler.SliceBombs();
        }

        // The pointer is still down when the run is aborted, and is released only afterwards. The
        // waits are short enough for the phase to be unchanged, which the next assertion confirms.
        trip.Player.Press(new Vector2(20, 300)).Wait(phase < RunPhase.Slashing ? 0.1f : 0.6f);
        Assert.Equal(phase, trip.Run.Phase);

        trip.Run.Abort();
        trip.Player.Release().Wait(3);

        Assert.Equal((RunPhase.Ready, false), (trip.Run.Phase, trip.HearsDrill));
        Assert.DoesNotContain(["Hook", "Line", "AutoReel", "StageCover"], trip.Player.CanSeeThing);
        // The second run must earn something, which shows that the abort left the run able to
        // complete all its stages.
        trip.Angler.Logic.SyncWithGamedata();
        trip.Angler.CalmTheWater().Logic.CastLine(0);
        Assert.True(trip.Angler.Dodge().Hook().Slice().Logic.summary.earning > 0);
    }

    [Fact]
    public void TheScreenStaysAwakeFromTheCastToTheSummaryExceptInAPause()
    {
        using var trip = Trip.InEmptyWater();
        trip.Angler.PutFish(FISHES.FISH_MINNOW, -0.1f, 20);
        var device = trip.Player.Device;

        Assert.True(trip.Angler.Cast().Player.Device.IsKeptAwake);
        trip.Player.Click("pause");
        Assert.False(device.IsKeptAwake);
        trip.Player.Click("RESUME").WaitUntil(() => device.IsKeptAwake);
        trip.Angler.AwaitSummary();
        Assert.False(device.IsKeptAwake);
    }

    [Fact]
    public void MostFramesOfDescentAndSlashingAllocateNothing()
    {
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.Equipped(ISLAND_TRANQUIL, 400, 90, E_KUSANAGI));
        trip.Angler.CalmTheWater().Cast().Dodge(100);
        trip.Player.Press(new Vector2(320, 300));
        Assert.Equal(0, MedianBytes(trip, frames: 60));

        trip.Player.Release();
        Assert.Equal(0, MedianBytes(trip, frames: 200));
        trip.Angler.Hook().Await(RunPhase.Slashing).Player.Press(new Vector2(320, 300));
        Assert.Equal(0, MedianBytes(trip, frames: 300));
    }

    /// <summary>Steps and draws the world itself, since the driver's own checks allocate, with the pointer circling.</summary>
    private static long MedianBytes(Trip trip, int frames)
    {
        // Made once before the loop, so that creating them is not counted in any frame.
        var (input, picture, bytes) = (new InputFrame(), new DrawList(), new long[frames]);

        for (var frame = 0; frame < frames; frame++)
        {
            input.Add(
                new InputEvent(InputEventKind.PointerMoved)
                {
                    Position = (Screen.Size / 2) + new Vector2(150, 0).Rotated(frame * 20),
                }
            );
            // Only Step and Draw run between the two readings; adding the input event stays
            // outside them.
            var before = GC.GetAllocatedBytesForCurrentThread();
            trip.Player.World.Step(input);
            trip.Player.World.Draw(picture);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The median lets a minority of frames allocate. With 60 frames it is index 30 of the
        // sorted values, so zero means at least 31 frames allocated nothing.
        return bytes.Order().ElementAt(frames / 2);
    }
}
