/*
 * Checks a whole stage: how it is stocked, what runs round the camera, and what Restart clears,
 * reuses or builds anew. BareStage supplies the stage for an island, optionally with a prepared
 * save or a Stage subclass, and LookAt moves the camera to a height, negative under water. InWater
 * gathers objects from the fish groups, so things hooked, tossed or resting in a pool elsewhere
 * are not counted. ListStage and RestockedStage replace the spawn list, to test placing apart from
 * the list an island has of its own. Many checks step the player once after a change before they
 * look at the result.
 */
using Zubalo.Engine.Skeletons;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Sea;

public sealed class StageTests
{
    /// <summary>
    /// Taken from the keys of MAXDEPTH, so a water added there is tested too.
    /// </summary>
    public static TheoryData<ISLANDS> Waters => [.. Constants.MAXDEPTH.Keys];

    [Theory]
    [MemberData(nameof(Waters))]
    public void EveryWaterIsStockedAndCanBeDivedToItsFloor(ISLANDS island)
    {
        using var sea = new BareStage(island, PreparedSaves.Complete);
        var stage = sea.Stage;

        Assert.True(InWater<VI2Rada>(stage).Count > 100);
        Assert.NotEmpty(InWater<UnderwaterMines>(stage));
        Assert.Equal(island != ISLANDS.ISLAND_OPENWATER, stage.FindTreasureChest() is not null);
        for (var depth = 50; depth < stage.MAXDEPTH; depth += 25)
        {
            sea.LookAt(-depth);
            var view = stage.parallaxCamera.layers[0].camera.View;
            var walls = stage
                .Corals.CoralGroups.Where(group => group.Active)
                .SelectMany(group => group.FindAllInChildren<Sprite>())
                .Select(wall => wall.Bounds)
                .ToList();
            // The coral must reach past the top and the bottom of the view, or an edge of the
            // scenery would show. The depth in the message tells where it failed.
            Assert.True(
                walls.Max(wall => wall.Top) > view.Top && walls.Min(wall => wall.Bottom) < view.Bottom,
                $"{depth} m"
            );
        }
    }

    /// <summary>
    /// The group at the camera runs with its neighbours. At -15 it is group 0, which has none
    /// above, so two run. The change lies just past 105: -105 still gives 5 to 7, and -106 moves on
    /// by one.
    /// </summary>
    [Theory]
    [InlineData(-15, new[] { 0, 1 })]
    [InlineData(-100, new[] { 5, 6, 7 })]
    [InlineData(-105, new[] { 5, 6, 7 })]
    [InlineData(-106, new[] { 6, 7, 8 })]
    public void OnlyTheGroupsRoundTheCameraRun(int height, int[] expected)
    {
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL);
        // Looking far down first makes the expected groups start up again, so they cannot simply
        // be left over from the beginning.
        sea.LookAt(-900);

        sea.LookAt(height);

        Assert.Equal(expected, sea.Stage.FishGroups.Index().Where(it => it.Item.Active).Select(it => it.Index));
    }

    [Fact]
    public void ARestartLeavesNothingOfTheLastCastAndReusesThePools()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_POSEIDON);
        var stage = sea.Stage;
        var root = stage.Node.Root;
        // Counted before anything is disturbed. Inactive objects are included, since those at rest
        // in a pool must be neither lost nor added to.
        var before = Pooled();
        var hook = stage.sceneLayer.Child("hook");
        InWater<VI2Rada>(stage)[^1].FollowHook(hook, 2);
        stage.DriveOutTeaser();
        stage.KillUnderwaterObjects(400);
        sea.LookAt(19);
        stage.TossObject(InWater<ZB2Ruin>(stage)[0], new Vector3(0, 12, 1), Vector3.Zero);
        // Leaves time between the two throws, so that the restart meets one ruin thrown two
        // seconds earlier and one just thrown.
        sea.Player.Wait(2);
        stage.TossObject(InWater<ZB2Ruin>(stage)[0], new Vector3(0, 12, 1), Vector3.UnitY * 10);
        stage.TossDynamite();
        stage.TossChest(new Vector3(0, 12, 1), Vector3.UnitY * 10);
        stage.AddGoldGain(Vector3.Zero, 5, 1);
        stage.AddFX(STAGE_FX.FX_COINBURST, Vector3.Zero);

        stage.Restart(7);
        sea.Player.Step();

        // The hook, the tossed group and the effects root are where things taken out of the water
        // end up; all three must be empty.
        Assert.Empty(hook.Children.Concat(stage.tossedGroup.Children).Concat(stage.fxRoot.Children));
        Assert.Equal(before, Pooled());
        // The health is the 7 given to Restart times a whole number from 8 to 12: 8 x 7 = 56 up to
        // 12 x 7 = 84.
        Assert.Contains(Assert.Single(InWater<TreasureChest>(stage)).health, new[] { 56, 63, 70, 77, 84 });
        Assert.Equal(Constants.Camera_InitialPos, stage.mainCamera.Node.Position);

        (int Fish, int Ruins) Pooled() =>
            (
                root.FindAllInChildren<VI2Rada>(includeInactive: true).Count(fish => !fish.IsDestroyed),
                root.FindAllInChildren<ZB2Ruin>(includeInactive: true).Count(ruin => !ruin.IsDestroyed)
            );
    }

    [Fact]
    public void ADragonComesOnlyForThreeRelicsAndAlone()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_DRAGON);
        sea.Player.Data.AddTreasure(TREASURES.T_DHELM);
        sea.Player.Data.AddTreasure(TREASURES.T_DIDOL);
        Assert.Equal(0, DragonsAfterRestart());

        sea.Player.Data.AddTreasure(TREASURES.T_DHELM + 1);
        Assert.Equal(1, DragonsAfterRestart());

        // Dragons are placed while the water is refilled, so a change in the relics shows only
        // after a restart.
        int DragonsAfterRestart()
        {
            sea.Stage.Restart(-1);
            return InWater<VI2Rada>(sea.Stage).Count(fish => SpawnRules.IsDragon(fish.type));
        }
    }

    [Fact]
    public void RuinsHideOnlyTheArtefactsThatAreMissingUntilTheShrineIsRestored()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_POSEIDON);
        var stage = sea.Stage;
        sea.Player.Data.CollectedPuzzle.Add(PUZZLEPIECE.HARP);
        // The stage was stocked before the harp was collected, so the ruins have to be filled
        // again.
        stage.Restart(-1);

        var hidden = InWater<ZB2Ruin>(stage).Where(ruin => !ruin.isRuin).Select(ruin => ruin.content).ToList();
        // Artefacts are counted without repeats, since two ruins may hide the same one. With the
        // harp collected, ten are left to find.
        Assert.Equal(10, hidden.Distinct().Count());
        Assert.DoesNotContain(PUZZLEPIECE.HARP, hidden);

        PreparedSaves.Complete(sea.Player.Data);
        // Completing the save changes the data alone. The spawn list and the background are
        // rebuilt from it first, and the restart then stocks the water from the new list.
        stage.InitSpawnInfo();
        stage.InitBackground();
        stage.Restart(-1);
        sea.Player.Step();

        Assert.All(InWater<ZB2Ruin>(stage), ruin => Assert.True(ruin.isRuin));
        Assert.Equal("skyline_post", sea.Player.Find<IslandSky2>().islandSprite?.Frame?.Name);
    }

    [Fact]
    public void OpenWaterMinesStayWithinReachAfterARestartZoomedOut()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_OPENWATER);
        // Zooming out comes before the restart, so the mines are placed while the view is wide and
        // must still lie 4.1 to 4.7 from the middle.
        sea.Stage.cameraController.SetZoom(CameraController.OpenWaterZoom);

        sea.Stage.Restart(-1);

        Assert.All(
            InWater<UnderwaterMines>(sea.Stage),
            mine => Assert.InRange(MathF.Abs(mine.Node.Position.X), 4.1f, 4.7f)
        );
    }

    [Fact]
    public void NoMineShowsThroughTheDarknessBecauseItOnceWentOff()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_COVE);
        // Gives all mines the deep-water drawing order, which the restart has to put back to the
        // usual one.
        InWater<UnderwaterMines>(sea.Stage).ForEach(mine => mine.sortingOrder = Stage.SORTORDER_DEEPWATERMINES);

        sea.Stage.Restart(-1);

        Assert.All(
            InWater<UnderwaterMines>(sea.Stage),
            mine => Assert.Equal(Stage.SORTORDER_UNDERWATERMINES, mine.sortingOrder)
        );
    }

    [Fact]
    public void ARuinFromNoPoolIsDestroyedWhenDrilledOrWhenTheWaterIsRefilled()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL);
        // Made by direct calls to CreateFish and belonging to no pool, these two have nowhere to
        // return to. One is drilled and the other left for the restart, and both must end up
        // destroyed.
        var ruins = Enumerable.Range(0, 2).Select(_ => (ZB2Ruin)sea.Stage.CreateFish(ZB2Ruin.fishID, true)).ToList();
        ruins[0].SetAsPuzzlePieces(Constants.OceanRuins[PUZZLEPIECE.HARP]);

        ruins[0].Drilled();
        sea.Stage.Restart(-1);
        sea.Player.Step();

        Assert.All(ruins, ruin => Assert.True(ruin.IsDestroyed));
    }

    /// <summary>
    /// A stretch of 100 at a density of 0.1 makes 10 fish, give or take one. An empty stretch makes
    /// none, and neither does a reversed one with a negative density, although -100 times -0.1 is
    /// also 10.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 0.1f, 9, 11)]
    [InlineData(100, 100, 0.5f, 0, 0)]
    [InlineData(200, 100, -0.1f, 0, 0)]
    public void AStageWithoutAHeroPlacesTheListThatItIsGiven(int from, int to, float density, int least, int most)
    {
        var row = new SpawnInfo(FISHES.FISH_MINNOW, from, to, density);
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL, create: set => new ListStage(set, row));
        sea.LookAt(-120).Wait(1);

        Assert.Null(sea.Stage.hero);
        // Counts free fish, which leaves out the teasers, as they are never free.
        Assert.InRange(InWater<VI2Rada>(sea.Stage).Count(fish => fish.isFree), least, most);
    }

    [Fact]
    public void AStageWithoutAHeroGainsNoneAndSaysNothingWhenItIsRefilled()
    {
        var row = new SpawnInfo(FISHES.FISH_MINNOW, 10, 60, 0.2f);
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL, create: set => new ListStage(set, row));

        sea.Stage.Restart(-1);
        // Longer than the 3.1 seconds after which a stage with a hero shows his balloon.
        sea.Player.Wait(4);

        Assert.Null(sea.Stage.hero);
        Assert.False(sea.Player.CanSeeThing("balloon"));
        Assert.NotEmpty(InWater<VI2Rada>(sea.Stage));
    }

    [Fact]
    public void AReplacedSpawnListLeavesNothingOfTheOldOne()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL, create: set => new RestockedStage(set));
        var stage = (RestockedStage)sea.Stage;

        stage.Restock(new SpawnInfo(FISHES.FISH_RICE, 20, 200, 0.1f));
        sea.Player.Step();

        // Searches from the root and includes inactive fish, so old ones still waiting in a pool
        // would be found as well.
        var alive = stage
            .Node.Root.FindAllInChildren<VI2Rada>(includeInactive: true)
            .FindAll(fish => !fish.IsDestroyed);
        Assert.All(
            alive.FindAll(fish => fish.aitype != AI.TEASERFISH),
            fish => Assert.Equal(FISHES.FISH_RICE, fish.type)
        );
        // The stretch from 20 to 200 at 0.1 makes 18 fish, with two either way allowed.
        Assert.InRange(InWater<VI2Rada>(stage).Count(fish => fish.isFree), 16, 20);
    }

    [Fact]
    public void TheZoomArrivesHalfWayThroughItsStretchAndComesBackOnTheWayUp()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_OPENWATER);
        var zoom = sea.Stage.cameraController;
        // The stretch is 30 long, so the zoom arrives at 215. At 207.5, half of that way, it is (1
        // + 0.65) / 2 = 0.825. On the way up from 80 to 50 it arrives at 65.
        zoom.CreateLookUp(200, 230, 1, 0.65f);
        zoom.CreateLookUp(80, 50, 0.65f, 1);

        // Asked before any zooming out, ZoomIn returns the 0.9 it was given, even though 60 is
        // past the point where it later gives 1. Keep this check first.
        Assert.Equal(0.9f, zoom.ZoomIn(60, 0.9f));
        Assert.Equal(1, zoom.ZoomOut(199.9f, 1));
        Assert.Equal(0.825f, zoom.ZoomOut(207.5f, 1), 0.001f);
        Assert.All(new[] { 215, 229.9f, 230 }, depth => Assert.Equal(0.65f, zoom.ZoomOut(depth, 1), 0.001f));
        Assert.Equal(1, zoom.ZoomIn(65, 0.65f), 0.001f);
    }

    [Fact]
    public void TheHeroChangesWithHisGearAndSpeaksUnlessALessonIsDue()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL);
        var (stage, player) = (sea.Stage, sea.Player);
        player.Wait(3.1f).SeesThing("balloon", 0);

        (player.Data.equipedBoat, player.Data.equipedOutfit) = (UPGRADES.E_SHIP_PIXIEBOAT, UPGRADES.E_OUTFIT_SANTA);
        // The lesson has to be in place before SyncStage, since it is what must keep the hero
        // silent.
        stage.inGameTutorial = new Lesson();
        stage.SyncStage();
        player.Wait(4);

        Assert.Equal("boat12", stage.boat?.Get<Skeleton>().Rig.Name);
        // SyncStage also writes to the saved data: the outfit set above has been replaced by the
        // default.
        Assert.Equal(UPGRADES.E_OUTFIT_DEFAULT, player.Data.equipedOutfit);
        Assert.True(stage.rodTipPosition is { X: > 1, Y: > 1 });
        // Four seconds is enough for a balloon to appear, and canRecast follows the lesson's
        // AllowsRecast.
        Assert.False(player.CanSeeThing("balloon") || stage.canRecast);
        // 150 phrases drawn in a row must all differ.
        Assert.Equal(150, Enumerable.Range(0, 150).Select(_ => PhraseBox.GetNextPhrase()).Distinct().Count());
    }

    [Fact]
    public void AFrameInTheWaterAllocatesNothing()
    {
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL);
        // World, input and picture are made before the measuring starts, and the long wait lets
        // the scene settle, so the count covers stepping and drawing alone.
        var (world, input, picture) = (sea.LookAt(-400).Wait(30).World, new InputFrame(), new DrawList());

        // A frame in which the bubbles outgrow their stock does allocate, so the quietest second is judged.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => BytesInASecond()));

        long BytesInASecond()
        {
            // The counter belongs to the current thread, so tests running beside this one do not
            // disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Time.StepsPerSecond; frame++)
            {
                world.Step(input);
                world.Draw(picture);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    internal static List<T> InWater<T>(Stage stage)
        where T : class => [.. stage.FishGroups.SelectMany(group => group.FindAllInChildren<T>())];

    /// <summary>
    /// A lesson that is due but not active: it accepts a first state and forbids recasting, which
    /// is all the hero's silence needs.
    /// </summary>
    private sealed class Lesson : IStageTutorial
    {
        public bool AllowsRecast => false;

        public bool ChooseFirstState(IStage stage) => true;

        public bool active => false;

        public void ReactivateTutorial() { }
    }

    private sealed class RestockedStage(StageSet set) : Stage(set)
    {
        /// <summary>
        /// The list must be replaced before PrecacheFish, which prepares the fish for it, and
        /// PopulateFish, which then places them. No chest is asked for.
        /// </summary>
        public void Restock(SpawnInfo row)
        {
            spawnInfo = [row];
            PrecacheFish();
            PopulateFish(bSpawnTreasure: false);
        }
    }

    private sealed class ListStage(StageSet set, SpawnInfo row) : Stage(set)
    {
        /// <summary>
        /// Does not call the base method, so no hero is made and the list given is the one placed.
        /// isReady is set last, when scenery and fish are in place.
        /// </summary>
        public override void Initialize()
        {
            BuildScenery();
            spawnInfo = [row];
            PrecacheFish();
            PopulateFish(bSpawnTreasure: false);
            isReady = true;
        }
    }
}
