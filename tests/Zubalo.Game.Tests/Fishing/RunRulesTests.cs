/*
 * Plays FishingRun under rules and gear chosen by each test, through OtherRun, which switches the
 * single player's controller off and drives the run itself. The small RunRules subclasses at the
 * end each override just what one test is about. Results are read from the run's phase, its hooked
 * list and the ledger, which notes the calls it receives in order. Await returns once the run is
 * past the given phase, so Await(RunPhase.Ascent) means that the ascent has ended.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Tests.Fishing;

public sealed class RunRulesTests
{
    /// <summary>
    /// The base gear, varied by the tests with a with-expression. Thirty metres keep a run brief,
    /// and the fuel is plentiful enough for the drill to stay on throughout a test.
    /// </summary>
    private static readonly RunGear ShortLine = new()
    {
        maxDepth = 30,
        maxHookCount = 5,
        drillFuel = 100_000,
    };

    [Theory]
    [InlineData(false, 3.1f, -0.6f)]
    [InlineData(true, 3.2f, 0)]
    public void TheRulesSetTheSeaLineAndHowFarTheHookIsSteered(bool wider, float edge, float seaLine)
    {
        using var other = new OtherRun(wider ? new WideRules() : RunRules.SinglePlayer, ShortLine);

        // The cast asks for x = 5, beyond either limit, so the hook has to end up at the edge: 3.1
        // by the single player's rules, 3.2 by WideRules. One step after the throw it may be at
        // most 0.1 below the sea line.
        other.Cast(x: 5).Await(RunPhase.Throw).Trip.Player.Step();

        Assert.Equal(edge, other.Run.hookPos.X, 0.001f);
        Assert.InRange(other.Run.hookPos.Y, seaLine - 0.1f, seaLine);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGearSetsTheJumpsTimeAndWhetherTheDeepIsDark(bool darkWater)
    {
        var gear = ShortLine with { maxDepth = 600, startDepth = 500, jumpSeconds = 1, darkWater = darkWater };
        using var other = new OtherRun(RunRules.SinglePlayer, gear);

        other.Cast().Await(RunPhase.Throw);
        // The clock starts when the throw is over and is read when the plunge is over, so the
        // difference is the jump's own time, set to 1 s by the gear.
        var jumped = Time.Now;
        other.Await(RunPhase.Plunge);

        Assert.Equal(1, Time.Now - jumped, 0.05f);
        Assert.Equal(500, other.Run.Depth);
        Assert.Equal(darkWater, other.Props.darkLayer.Node.Active);
    }

    [Fact]
    public void TheRulesLetTheHookPassAThingByOrHaveTheLineTaken()
    {
        using var other = new OtherRun(new TakenByShark(), ShortLine);
        var angler = other.Trip.Angler;
        var minnow = angler.PutFish(FISHES.FISH_MINNOW, 0, 20);
        var chest = PutChest(other, 15);
        var shark = angler.PutFish(FISHES.FISH_SHARK, 0, 8);
        // With its mouth off the shark at 8 m lets the sinking hook by. The minnow at 20 m is
        // hooked first, and the shark is met on the way up.
        shark.Mouth.Node.Active = false;

        other.Cast().Await(RunPhase.Ascent);

        Assert.Equal(RunPhase.Taken, other.Run.Phase);
        // The taker comes first, then what hung on the hook. The chest is missing because the
        // rules passed it by, and the ledger heard of the minnow alone.
        Assert.Equal<object>([shark, minnow], TakenByShark.Seen);
        Assert.Empty(other.Run.hookedList);
        Assert.True(chest.isFree);
        Assert.Equal(["hooked"], other.Ledger.Told);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRulesSayWhetherTheDrillKillsFishOnTheWayUp(bool drillsGoingUp)
    {
        using var other = new OtherRun(new DrillingUp(drillsGoingUp), ShortLine);
        var minnow = other.Trip.Angler.PutFish(FISHES.FISH_MINNOW, 0, 25);
        // Without a mouth the minnow does not catch the hook on the way down, so it is still there
        // when the drill starts on the ascent.
        minnow.Mouth.Node.Active = false;
        other.Cast().Await(RunPhase.Descent);
        other.Run.BeginDrill();
        var xs = new List<float>();

        other.Trip.Player.WaitUntil(
            () =>
            {
                xs.Add(other.Run.hookPos.X);
                return other.Run.Depth < 20;
            },
            seconds: 20
        );

        Assert.Equal(drillsGoingUp, !minnow.isFree);
        Assert.Equal(drillsGoingUp ? ["drilled"] : [], other.Ledger.Told);
        // A drilling hook keeps to the middle all the way up; when the rules forbid drilling it
        // strays from x = 0 at some point.
        Assert.Equal(drillsGoingUp, xs.All(x => x == 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRulesSayWhetherAMineSmashesTheChestsOnTheHookAndTheLedgerBooksNothingItIsNotTold(bool smashes)
    {
        using var other = new OtherRun(new Blasting(smashes), ShortLine);
        var angler = other.Trip.Angler;
        var chest = PutChest(other, 20);
        var minnow = angler.PutFish(FISHES.FISH_MINNOW, 0, 12);
        minnow.Mouth.Node.Active = false;
        var data = other.Trip.Player.Data;
        // Noted before the cast, to show that a blast leaves the save alone when the ledger does
        // not write to it.
        var (mines, money) = (data.mineHit, data.money);

        // The mine is placed only once both things are hooked. Put there sooner, at 5 m, it would
        // be in the way of the hook going down.
        other.Cast().Trip.Player.WaitUntil(() => other.Run.hookedList.Count == 2);
        angler.PutMine(5);
        other.Await(RunPhase.Ascent);

        Assert.Equal(RunPhase.WhiteOut, other.Run.Phase);
        // The blast sends the minnow to limbo under either rule; only the chest's fate depends on
        // BlastSmashesChests.
        Assert.Equal((smashes, VI2Rada.States.LIMBO), (chest.inLimboMode, minnow.State));
        Assert.Equal(["hooked", "hooked", "mine"], other.Ledger.Told);
        Assert.Equal((mines, money), (data.mineHit, data.money));
    }

    [Fact]
    public void TheLedgerHearsWhenTheLastRoomOnTheHookIsTakenOnTheWayUp()
    {
        using var other = new OtherRun(RunRules.SinglePlayer, ShortLine with { maxHookCount = 2 });
        other.Trip.Angler.PutFish(FISHES.FISH_MINNOW, 0, 20);
        // The second minnow has no mouth and is caught on the way up, where it takes the last of
        // two places; "filled" must follow its own "hooked".
        other.Trip.Angler.PutFish(FISHES.FISH_MINNOW, 0, 12).Mouth.Node.Active = false;

        other.Cast().Await(RunPhase.Ascent);

        Assert.Equal(["hooked", "hooked", "filled"], other.Ledger.Told);
    }

    /// <summary>A chest with its loop straight below the boat, in the way of a hook cast there.</summary>
    private static TreasureChest PutChest(OtherRun other, int depth)
    {
        // The chest is placed twice. The first placing and a step give the loop its bounds, from
        // which its offset to the chest is measured; the second shifts the chest back by that
        // much. A loop 0.4 to the right puts the chest at x = -0.4 and the loop at 0.
        var chest = other.Trip.Angler.PutChest(TREASURES.T_LOTSOFGOLD, depth);
        other.Trip.Player.Step();
        var loop = chest.Loop.Bounds.Center.X - chest.Node.Position.X;
        chest.InitChest(TREASURES.T_LOTSOFGOLD, new Vector3(-loop, -depth, 1), Constants.INIT_SLICEPOWER);
        return chest;
    }

    private sealed class WideRules : RunRules
    {
        public override float MaxRight => 3.2f;
        public override float SeaEntrance => 0;
    }

    /// <summary>Passes by chests; a shark takes the line.</summary>
    private sealed class TakenByShark : RunRules
    {
        /// <summary>
        /// Static, so the test can read it without keeping the rules object; LineTaken clears it
        /// first, so nothing is carried over from an earlier run.
        /// </summary>
        public static List<object> Seen { get; } = [];

        public override HookVerdict Admit(IHookable thing, IReadOnlyList<IHookable> hooked) =>
            thing switch
            {
                TreasureChest => HookVerdict.Pass,
                VI2Rada { type: FISHES.FISH_SHARK } => HookVerdict.TakesLine,
                _ => HookVerdict.Hook,
            };

        /// <summary>
        /// Copies the hooked things while the run still holds them, as the run's own list is empty
        /// afterwards.
        /// </summary>
        public override void LineTaken(IHookable taker, IReadOnlyList<IHookable> hooked)
        {
            Seen.Clear();
            Seen.Add(taker);
            Seen.AddRange(hooked);
        }
    }

    private sealed class DrillingUp(bool drillsGoingUp) : RunRules
    {
        public override bool DrillsGoingUp => drillsGoingUp;
    }

    private sealed class Blasting(bool smashes) : RunRules
    {
        public override bool BlastSmashesChests => smashes;
    }
}
