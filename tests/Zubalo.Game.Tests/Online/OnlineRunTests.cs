/*
 * Plays single casts of a versus match without the network and checks what the run, its HUD, its
 * summary and the save make of them. The constructor starts an OfflineMatch and keeps its run; the
 * tests then steer through the player's clicks or through an Angler on an OnlineSeat, which casts,
 * places fish or mines and waits for a phase. Run.state is the online logic's own state, while
 * Run.Fishing.Phase is the phase of the fishing beneath it, and the tests wait on the second
 * before they check the first.
 */
using Zubalo.Engine.Skeletons;
using Zubalo.Game.Fishing;
using Zubalo.Game.Online;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Driver;

namespace Zubalo.Game.Tests.Online;

public sealed class OnlineRunTests : IDisposable
{
    private readonly Player _player;

    /// <summary>A versus match off the network, both crews on their boats, whose countdown has just ended.</summary>
    public OnlineRunTests()
    {
        _player = Player.InGame(_ => { });
        Run = new OfflineMatch(_player).Run;
    }

    private OnlineFishingLogic Run { get; }
    private ZB2OnlineMatch Match => ZB2OnlineMatch.Instance!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ACastSinksFromTheSurfaceWithTheMatchsGear()
    {
        Assert.Equal(OnlineFishingLogic.States.IDLE, Run.state);
        _player.Click(new Vector2(420, 400)).Wait(0.2f);
        Assert.Equal(OnlineFishingLogic.States.CASTHOOK, Run.state);

        _player.Wait(0.6f);
        Assert.Equal(OnlineFishingLogic.States.DEEPFISHING, Run.state);
        _player.Sees("0/500m").Sees("100");
        Assert.Equal(25, Run.Fishing.Gear.maxHookCount);
        // The start is read once the hook is already sinking, so the throw is left out: 6 units in
        // 2 seconds is 3 a second.
        var start = Run.Fishing.hookPos.Y;
        _player.Wait(2);
        Assert.Equal(-6, Run.Fishing.hookPos.Y - start, 0.2f);
    }

    [Fact]
    public void ACatchIsSlicedBookedInTheSummaryAndNotPaidIntoTheSave()
    {
        // Both figures are read before the cast, so that the comparison after the summary shows
        // that the save has gained neither gold nor a kill.
        var (gold, kills) = (_player.Data.money, _player.Data.totalkills[(int)FISHES.FISH_MINNOW]);
        var angler = new Angler(_player, new OnlineSeat(_player)).EmptyTheWater();
        angler.Cast().Dodge(20);
        // Depth grows downwards, so plus 2 puts the fish below the sinking hook, in its path.
        var fish = angler.PutFish(FISHES.FISH_MINNOW, Run.Fishing.hookPos.X, Run.Fishing.Depth + 2);
        angler.Await(RunPhase.Ascent);
        Assert.Same(fish, Assert.Single(Run.Fishing.hookedList));

        angler.Await(RunPhase.Slashing);
        Assert.True(Run.stage.parallaxCamera.layers[1].camera.Node.LocalY > 5, "The sky follows the camera up.");
        angler.Slice().Await(RunPhase.Over);
        // One fish earns its price rounded up to whole gold.
        Assert.Equal(
            (1, (int)MathF.Ceiling(RemoteVariables.FishPrice(FISHES.FISH_MINNOW))),
            (Run.summary.numfish, Run.summary.earning)
        );
        angler.AwaitSummary();
        _player.Sees("x 1 = ").Sees("FISH AGAIN");
        Assert.Equal((gold, kills), (_player.Data.money, _player.Data.totalkills[(int)FISHES.FISH_MINNOW]));
        Assert.Equal(Run.summary.earning, Match.localPlayer!.totalGold);

        _player.Click("FISH AGAIN").Wait(0.5f);
        Assert.Equal(OnlineFishingLogic.States.IDLE, Run.state);
        // Fishing again must clear the last cast's summary, or its fish would be counted twice.
        Assert.Equal(0, Run.summary.numfish);
    }

    [Fact]
    public void TheGuardianTakesTheLineLetsTheCatchGoAndEndsTheCast()
    {
        // It shakes the device even for a player who has switched vibration off.
        GameConfig.Instance.bVibration = false;
        var angler = new Angler(_player, new OnlineSeat(_player)).EmptyTheWater();
        angler.Cast().Dodge(20);
        var x = Run.Fishing.hookPos.X;
        var minnow = angler.PutFish(FISHES.FISH_MINNOW, x, Run.Fishing.Depth + 2);
        angler.Await(RunPhase.Ascent);
        // The hook is rising now, so minus 2 puts the guardian above it, where the ascent runs
        // into it.
        var guardian = angler.PutFish(FISHES.FISH_ONLINEMODE, Run.Fishing.hookPos.X, Run.Fishing.Depth - 2);
        guardian.Enabled = true;

        // The count is taken after the minnow was hooked, so the one vibration more belongs to the
        // guardian.
        var shaken = _player.Device.Vibrations;
        angler.Await(RunPhase.Taken);
        Assert.Equal(OnlineFishingLogic.States.GUARDIANSNAP, Run.state);
        Assert.Equal(shaken + 1, _player.Device.Vibrations);
        Assert.True(Run.summary.catchedByGuardian);
        Assert.Empty(Run.Fishing.hookedList);
        // Letting the catch go takes more than emptying the list: the fish must be alive, and its
        // node must no longer hang under the hook's.
        Assert.True(minnow.alive);
        Assert.False(minnow.Node.IsWithin(Run.Props.fishingHook.Node));

        angler.AwaitSummary();
        _player.Sees("No Fish Caught!");
    }

    [Fact]
    public void AStartDepthIsReachedInASecondOfDrillingThatBurnsNoFuel()
    {
        new Angler(_player, new OnlineSeat(_player)).EmptyTheWater();
        // The copy changes only the start depth, and it must be in place before Cast for the cast
        // to have a depth to drill to.
        Run.Fishing.Gear = Run.Fishing.Gear with { startDepth = 100 };
        Run.Fishing.Cast(0);
        _player.Wait(0.6f);
        // An ordinary cast is already DEEPFISHING after this wait; a start depth puts REACHDEPTH
        // in between.
        Assert.Equal(OnlineFishingLogic.States.REACHDEPTH, Run.state);
        Assert.Contains(_player.Speakers.Playing, sound => sound.Id == "DRILL_SOUND" && sound.IsPlaying);

        _player.Wait(1);
        Assert.Equal(OnlineFishingLogic.States.DEEPFISHING, Run.state);
        // The range is open above 100 because the hook sinks on by itself for the rest of the
        // wait.
        Assert.InRange(Run.Fishing.Depth, 100, 104);
        // The fuel still equals the gear's full amount, although the drill's sound was playing on
        // the way down.
        Assert.Equal(Run.Fishing.Gear.drillFuel, Run.Fishing.Drill.drillFuel);
        Assert.False(Run.Fishing.Drill.IsRunning);
    }

    [Fact]
    public void AMineEndsTheCastInAWhiteOutAndIsCountedInTheSave()
    {
        var angler = new Angler(_player, new OnlineSeat(_player)).EmptyTheWater();
        var hits = _player.Data.mineHit;
        angler.Cast().Dodge(16).PutMine(depth: 24);
        // The chase ends on the phase and not after a set time, so the state and the count are
        // read as soon as the mine has gone off.
        angler.Chase<UnderwaterMines>(until: () => Run.Fishing.Phase == RunPhase.WhiteOut);
        Assert.Equal(OnlineFishingLogic.States.WHITEOUT, Run.state);
        Assert.Equal(hits + 1, _player.Data.mineHit);
        angler.AwaitSummary();
        _player.Sees("No Fish Caught!");
    }

    [Fact]
    public void TheConsoleHidesBehindTheSummaryAndItsLinesFadeMeanwhile()
    {
        var angler = new Angler(_player, new OnlineSeat(_player)).EmptyTheWater();
        angler.Cast().Dodge(16).PutMine(depth: 24);
        angler.Chase<UnderwaterMines>(until: () => Run.Fishing.Phase == RunPhase.WhiteOut);
        angler.AwaitSummary();

        Match.ConsoleOutput("Bob has just cast their fishing ROD!");
        _player.Wait(0.5f);
        Assert.False(_player.CanSee("Bob has just cast"), "The console shows past the summary's edge.");

        // By the last check the first line has spent over three seconds behind the summary, and
        // the second only the half second since the click. Seeing just the second shows that lines
        // age while they are hidden.
        _player.Wait(3);
        Match.ConsoleOutput("Bob has just reached 25m depth!");
        _player.Click("FISH AGAIN").Wait(0.5f);
        Assert.True(_player.CanSee("Bob has just reached 25m depth!"));
        Assert.False(_player.CanSee("Bob has just cast"), "A line outlived its time behind the summary.");
    }

    [Fact]
    public void ThePlayersWordsAreDrawnOverBothBoats()
    {
        var bubble = Match.localPhraseBox.Node;
        // The bubble hangs under the same parent as the boats, so the second search finds its
        // pieces too. They are removed below, since otherwise the words would be compared with
        // themselves.
        var (words, boats) = (
            bubble.FindAllInChildren<Renderer>(true),
            bubble.Parent!.FindAllInChildren<Renderer>(true)
        );
        boats.RemoveAll(words.Contains);
        Assert.True(boats.Count > 6, "Both crews stand on the water.");
        // The lowest piece of the bubble must lie above the highest of everything else, so no part
        // of a boat can cover a word.
        Assert.True(words.Min(piece => piece.SortingOrder) > boats.Max(piece => piece.SortingOrder));
    }

    [Fact]
    public void TheConsoleGoesWithTheBoardWhileTheOptionsAreOpen()
    {
        _player.Click("Options").Wait(0.7f);
        Match.ConsoleOutput("Bob has just cast their fishing ROD!");
        _player.Wait(0.2f);
        Assert.False(_player.CanSee("Bob has just cast"), "The console shows over the options' ribbon.");

        // The line was written while the console was hidden; it must be held back and not dropped,
        // so it shows once the options close.
        _player.Click("RESUME").Wait(0.7f);
        Assert.True(_player.CanSee("Bob has just cast their fishing ROD!"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtEitherResponseTheHookSettlesUnderThePointerAsQuicklyAsAlone(bool high)
    {
        GameConfig.Instance.bHiAccLPFactor = high;
        new Angler(_player, new OnlineSeat(_player)).EmptyTheWater().Cast().Await(RunPhase.Descent);

        var goal = new Vector2(Screen.Width - 30, 300);
        // A second at the left edge lets the hook settle there, so the time measured afterwards
        // covers a full crossing.
        _player.MoveTo(new Vector2(10, 300)).Wait(1);
        var (start, settled, overshoot) = (Time.Now, 0f, 0f);
        for (var frame = 0; frame < 90; frame++)
        {
            _player.MoveTo(goal);
            var beyond = Run.Fishing.hookPos.X - Run.stage.mainCamera.ToWorld(goal).X;
            // The hook comes from the left, so only a positive difference lies past the pointer;
            // negative ones leave the maximum alone.
            overshoot = Math.Max(overshoot, beyond);
            // The time moves on with each frame that finds the hook more than 0.1 off, so it ends
            // at the last such frame. A hook that arrives and swings out again counts as settled
            // only after the swing.
            settled = Math.Abs(beyond) > 0.1f ? Time.Now + Time.Delta - start : settled;
        }

        Assert.InRange(settled, 0, 0.4f);
        Assert.InRange(overshoot, 0, 0.15f);
    }

    [Fact]
    public void AMatchThatEndsWhileTheDrillRunsStopsItBeforeTheResult()
    {
        new Angler(_player, new OnlineSeat(_player)).EmptyTheWater().Cast().Dodge(10);
        // The press is held and not released, so the drill is still running when the match is cut
        // short below.
        _player.Press(new Vector2(320, 300)).Wait(0.3f);
        Assert.True(Run.Fishing.Drill.IsRunning);

        Run.SkipToResult();
        _player.Wait(0.5f);

        Assert.False(Run.Fishing.Drill.IsRunning);
        Assert.Equal(OnlineFishingLogic.States.RESULT, Run.state);
        Assert.DoesNotContain(_player.Speakers.Playing, sound => sound.Id == "DRILL_SOUND" && sound.IsPlaying);
    }

    [Fact]
    public void ClosingTheOptionsShowsWhatTheCastHasComeToMeanwhile()
    {
        var angler = new Angler(_player, new OnlineSeat(_player)).EmptyTheWater();
        angler.Cast().Dodge(20);
        _player.Click("Options").Wait(0.7f);
        angler.PutFish(FISHES.FISH_MINNOW, Run.Fishing.hookPos.X, Run.Fishing.Depth + 2);
        angler.Await(RunPhase.Ascent);
        // The ascent has begun behind the options, yet the HUD must stay hidden until they close;
        // only then does it take the state of the ascent, with the one fish on the hook.
        Assert.Equal(ZB2OnlineHUD.HIDDEN, Run.hud.state);

        _player.Click("RESUME").Wait(0.7f);

        Assert.Equal(ZB2OnlineHUD.UPSURGING, Run.hud.state);
        _player.Sees("1/25");
    }
}
