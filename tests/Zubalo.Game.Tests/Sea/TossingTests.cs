/*
 * Throws objects into the air over one Poseidon stage and checks how they take strokes, pauses and
 * blasts, and what chests, maps and mines do afterwards. The constructor points the view at the
 * stage before a test body runs, and xUnit builds a fresh instance for each case, so no stage is
 * shared between cases. Most tests get their object from Toss, which hides whether it is made by a
 * Stage call or picked out of the water. Time passes only where a test asks the player to wait, so
 * the order of throws, waits and strokes decides the result.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Tests.Sea;

public sealed class TossingTests : IDisposable
{
    /// <summary>
    /// Passed as the power of a stroke, this is enough to finish an item with one hit, while the
    /// tests use 0 for a stroke that lands but leaves the item in play.
    /// </summary>
    private const int KillingPower = 100_000;

    private static readonly Vector3 Start = new(2, 13, 1);
    private static readonly Vector3 Throw = new(2, 10, 0);

    private readonly BareStage _sea = new(ISLANDS.ISLAND_POSEIDON);

    public TossingTests() => _sea.LookAt(19.2f);

    /// <summary>
    /// Bombs are left out because the stroke test does not cover them; the pause test adds them
    /// with its own inline rows.
    /// </summary>
    public static TheoryData<string> Slashables => ["fish", "chest", "treasure", "ruin", "artefact"];

    private Stage Stage => _sea.Stage;

    [Theory]
    [MemberData(nameof(Slashables))]
    public void WhatIsTossedHasOneColliderAndTakesEachStrokeOnce(string what)
    {
        var item = Toss(what);
        _sea.Player.Wait(0.5f);

        // The predicate counts running colliders only, so an item may own further colliders as
        // long as they are switched off. A second running one would fail here.
        Assert.Single(item.Node.FindAllInChildren<Collider>(), collider => collider.IsRunning);
        Assert.True(item.Slashed(1, 0));
        // Stroke 1 has already landed with power 0, so its repeat is refused even at killing power
        // and the item survives. The same power under the new stroke number 2 is accepted and ends
        // it.
        Assert.False(item.Slashed(1, KillingPower));
        Assert.True(item.IsInPlay);
        Assert.True(item.Slashed(2, KillingPower));
        Assert.False(item.IsInPlay);
    }

    [Theory]
    [MemberData(nameof(Slashables))]
    [InlineData("dynamite")]
    [InlineData("nuclear")]
    public void WhatIsTossedHangsThroughAPauseTurnsAtTheSideAndFallsOutOfPlay(string what)
    {
        var item = Toss(what);
        _sea.Player.Wait(0.5f);
        // The position is read directly before the pause with no frame between, which allows an
        // exact comparison after a full second of waiting.
        var position = item.Node.Position;

        ZB2SceneObject.PauseAll(Stage.Node.Root, true);
        _sea.Player.Wait(1);
        Assert.Equal(position, item.Node.Position);
        ZB2SceneObject.PauseAll(Stage.Node.Root, false);

        _sea.Player.Wait(0.8f);
        Assert.True(Stage.ActiveTossedObject());
        // Read as a velocity, the throw would carry the item from X 2 to 4.6 in the 1.3 unpaused
        // seconds. A position of at most 2.6 shows that it was turned back.
        Assert.InRange(item.Node.Position.X, 0, 2.6f);
        _sea.Player.WaitUntil(() => !Stage.ActiveTossedObject());
    }

    [Fact]
    public void ABlastClearsTheAirAndItsDebrisClearsItselfAway()
    {
        string[] things = ["fish", "chest", "treasure", "ruin", "dynamite", "nuclear"];
        // ToList makes the throws happen now. A lazy query would toss nothing before the blast and
        // would throw the things later, when the chest is looked up.
        var tossed = things.Select(Toss).ToList();
        _sea.Player.Wait(0.5f);

        Stage.KillAllTossedObjects();

        Assert.False(Stage.ActiveTossedObject());
        // The blast removes the chest from the air without opening it, so its content is not paid
        // out.
        Assert.False(tossed.OfType<TreasureChest>().Single().isOpened);
        Assert.Equal(4, Stage.fxRoot.FindAllInChildren<NPFlyingGiblet>().Count);
        // Six seconds give the giblets and other effects time to remove themselves; the effects
        // root must then be empty, not merely inactive.
        _sea.Player.Hears("MUTILATEDFISH").Hears("BOMB_EXPLODE").Wait(6);
        Assert.Empty(Stage.fxRoot.Children);
    }

    [Theory]
    [InlineData(TREASURES.T_LOTSOFGOLD, 0, 0)]
    [InlineData(TREASURES.T_RADIOACTIVE, 0, 1)]
    [InlineData(TREASURES.T_KINGSCROWN, 1, 0)]
    public void AnOpenedChestYieldsItsContent(TREASURES content, int treasures, int bombs)
    {
        var signals = 0;
        Stage.Node.Scene!.Container.Resolve<SignalBus>().Subscribe<TreasureTossedSignal>(_ => signals++);
        // The content is set on the stage's chest before Toss picks a chest from the water, so the
        // last chest found there has to be this one. Gold yields no object, the radioactive
        // content becomes a bomb, and the crown becomes a treasure with one signal.
        Stage.treasureChest!.InitChest(content, Vector3.Zero, 1);

        Toss("chest").Slashed(1, KillingPower);

        Assert.Equal(treasures, signals);
        Assert.Equal(treasures, Stage.tossedGroup.FindAllInChildren<Treasure>().Count);
        Assert.Equal(bombs, Stage.tossedGroup.FindAllInChildren<Bomb>().Count);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void AContestedChestYieldsOnlyToItsHolderAndALostTreasureIsReportedOnce(int held, int reports)
    {
        var contest = new Contest(held);
        var chest = Stage.treasureChest!;
        (Stage.contest, chest.treasureID) = (contest, 2);
        chest.InitChest(TREASURES.T_KOTO_TREASURE, Vector3.Zero, 1);
        Toss("chest");

        chest.OnlineVersion_Slashed(1, KillingPower);
        // Nobody slashes the released treasure during these six seconds, so it is lost. The
        // holder's case expects the list [2], and the other expects an empty list because no
        // treasure came out.
        _sea.Player.Wait(6);

        Assert.Equal(Enumerable.Repeat(2, reports), contest.Missed);
    }

    [Fact]
    public void AMapRevealsASpotThatThePlayerCanReach()
    {
        var map = Stage.TossTreasure(TREASURES.T_OPENWATER_MAP, Start, Throw, -1);

        map.Slashed(1, KillingPower);

        // The location drawn by the map is an index into OPENWATER_INFO, and the island found
        // there must already be open to the player.
        Assert.True(_sea.Player.Data.HasAccess(Constants.OPENWATER_INFO[map.openWaterLocation].habitatIsland));
        _sea.Player.Hears("SND_NEWREC").Wait(2.1f);
        Assert.False(map.Node.Active);
    }

    [Fact]
    public void AMineGoesOffOnceAndReturnsToItsPool()
    {
        var mine = StageTests.InWater<UnderwaterMines>(Stage)[0];
        _sea.LookAt(mine.Node.Position.Y);

        mine.Defused();
        // The mine is already defused, so this call must not start a second ending: the skeleton
        // still plays "slash", and a second later the node is inactive.
        mine.Explode();

        Assert.Equal("slash", mine.Skeleton.Current()?.Clip.Name);
        _sea.Player.Wait(1);
        Assert.False(mine.Node.Active);
    }

    public void Dispose() => _sea.Dispose();

    private ITossable Toss(string what)
    {
        switch (what)
        {
            case "treasure":
                return Stage.TossTreasure(TREASURES.T_KINGSCROWN, Start, Throw, -1);
            case "dynamite":
                Stage.TossDynamite(Start with { Y = 13.4f }, Throw);
                // The toss call's result is not used, so the bomb is taken as the newest child of
                // the group. This holds only while nothing else is added in between.
                return Stage.tossedGroup.Children[^1].Get<Bomb>();
            case "nuclear":
                Stage.TossNuclear(Start with { Y = 13.4f }, Throw);
                return Stage.tossedGroup.Children[^1].Get<Bomb>();
        }
        // Whatever is neither a ruin nor a chest counts as a fish. Last throws if nothing matches,
        // so a misspelt name fails at once.
        var item = StageTests
            .InWater<IHookable>(Stage)
            .Last(it =>
                it switch
                {
                    ZB2Ruin ruin => what == (ruin.isRuin ? "ruin" : "artefact"),
                    TreasureChest => what == "chest",
                    _ => what == "fish",
                }
            );
        // The item is put on the hook before it is tossed, so it starts from the hooked state and
        // not from swimming.
        item.FollowHook(Stage.sceneLayer.Child("hook"), 2);
        Stage.TossObject(item, Start, Throw);
        return item;
    }

    private sealed class Contest(int held) : ITreasureContest
    {
        public List<int> Missed { get; } = [];

        public bool IsHeldByLocalPlayer(int treasureID) => treasureID == held;

        /// <summary>
        /// Repeats are kept, so a treasure reported twice would show up as two entries.
        /// </summary>
        public void ReportMissed(int treasureID) => Missed.Add(treasureID);
    }
}
