/*
 * Plays the two developer fishing scenes, one that throws an island's fish and one that throws
 * treasure chests, and checks both the running game and the save behind it. Each test gets its
 * player from Open, which launches a scene on a prepared save, and then fetches the scene's run
 * object. From there the test advances frames by stepping, waiting or slicing until the run's
 * state or summary changes. Values that the game goes on changing, such as gold or the hook's
 * position, are copied before the next action so that they can be compared later.
 */
using Zubalo.Game.Developer;
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Developer.VI2RadaTest.States;

namespace Zubalo.Game.Tests.Developer;

public sealed class DebugScenesTests
{
    [Fact]
    public void TheIslandsWholeListRisesIntoTheSkyAndComesDownOneFishEvery2_6Seconds()
    {
        using var player = Open(DeveloperScenes.DebugFishing);
        var run = player.Find<VI2RadaTest>();
        var camera = run.stage.mainCamera.Node;
        var listed = GameConst.GetMasterpawnList(bSort: false)[(int)ISLANDS.ISLAND_TRANQUIL]!.Length;

        // The run is already preparing to slash when the scene opens, with the whole unsorted list
        // on the hook and no cast made.
        Assert.Equal((SLASHPREP, 41, 41), (run.State, listed, run.Fishing.hookedList.Count));
        Assert.Equal("41", run.hud.fishIncomingValueText.Text);
        player.Wait(0.5f);
        Assert.InRange(camera.LocalY, 10, 19);
        player.WaitUntil(() => run.State == SLASHFISH);
        Assert.Equal(19.2f, camera.LocalY, 0.01f);

        var tosses = new List<float>();
        // Notes the time of a toss whenever the number left falls, stepping one frame at a time.
        // Dividing the frame number by 60 gives seconds. The loop ends after four tosses, which
        // makes three full intervals.
        for (var left = 41; tosses.Count < 4; player.Step())
        {
            if (run.Fishing.Tosses.Left < left)
            {
                (left, tosses) = (run.Fishing.Tosses.Left, [.. tosses, player.World.Frame / 60f]);
            }
        }

        // Counts back from the fourth toss: three intervals earlier must be the moment of the
        // first, to within 0.02 s, little more than one frame. A drift that builds up between
        // tosses would show here.
        Assert.InRange(tosses[0] - (tosses[3] - (3 * SteadyTosses.Interval)), -0.02f, 0.02f);
        Assert.Equal(37, run.Fishing.Tosses.Left);
    }

    [Fact]
    public void AfterTheSummaryACastCarriesTheListDownAndTheHookFollowsThePointer()
    {
        using var player = Open(DeveloperScenes.DebugFishing, PreparedSaves.Rich);
        var run = player.Find<VI2RadaTest>();
        // The filter accepts everything that is thrown, so slicing goes on until the run leaves
        // SLASHFISH by itself.
        player.SliceUntil(run, _ => true, () => run.State != SLASHFISH);
        player.Sees("FISH AGAIN", seconds: 30).Click("FISH AGAIN");
        player.WaitUntil(() => run.State == IDLE);
        // The list is full again before the new cast, although the first round has emptied it.
        Assert.Equal(41, run.Fishing.hookedList.Count);

        player.Click(new Vector2(320, 500)).WaitUntil(() => run.State == DEEPFISHING, seconds: 15);
        player.MoveTo(new Vector2(560, 500), 0.3f).Wait(2);
        // Copied now because hookPos follows the pointer; by the time of the checks the hook has
        // crossed to the other side.
        var hook = run.Fishing.hookPos.X;
        player.MoveTo(new Vector2(80, 500), 0.3f).Wait(2);

        Assert.InRange(hook, 1.5f, 3.2f);
        Assert.InRange(run.Fishing.hookPos.X, -3.2f, -1.5f);
        Assert.Equal(DEEPFISHING, run.State);
    }

    [Fact]
    public void TheRunTakesTheSavedGearButNoneOfTheSinglePlayersExtras()
    {
        using var player = Open(
            DeveloperScenes.DebugFishing,
            data =>
            {
                // The auto reel and the 500 units of reserve fuel are put into the save so that
                // their absence from the run's gear proves they were ignored, not merely missing.
                PreparedSaves.Rich(data);
                PreparedSaves.Own(data, UPGRADES.E_AUTOREEL, UPGRADES.E_SPEEDDRILL, UPGRADES.E_DIAMONDDRILL);
                data.extraFuel = 500;
            }
        );
        var (gear, data) = (player.Find<VI2RadaTest>().Fishing.Gear, player.Data);

        Assert.Equal(
            (data.Island_maxDepth[(int)ISLANDS.ISLAND_TRANQUIL], data.drillingFuel, data.maxHookCount, data.swordType),
            (gear.maxDepth, gear.drillFuel, gear.maxHookCount, gear.katanaType)
        );
        Assert.Equal((375f, FishingHook.States.DIAMOND_DRILL), (gear.descentSpeed, gear.drillType));
        Assert.Equal(
            (false, 0f, true, false, false),
            (gear.hasAutoReel, gear.reserveFuel, gear.slashBombs, gear.slashNuke, gear.MeetsBombs)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillPaysIntoTheSaveWhichIsWrittenAtOnceOnlyWhileABuildingWaitsForMaterials(bool isBuilding)
    {
        // Takes the first building whose first requirement is not a treasure, so that the site is
        // one that waits for materials.
        var site = Enumerable.Range(0, GameData.BuildingCount).First(i => !Constants.BUILDING[i].req[0].IsTreasure);
        void Prepare(GameData data)
        {
            PreparedSaves.Early(data);
            data.buildingCompleted[site] = 0;
            data.buildingInProgress = isBuilding ? site : GameData.NoBuilding;
            // Three open requirements of 9 keep the building waiting; the other case has no
            // building in progress and nothing required.
            data.buildingCompletionRequirement = isBuilding ? [9, 9, 9] : [0, 0, 0];
        }

        using var player = Open(DeveloperScenes.DebugFishing, Prepare);
        var run = player.Find<VI2RadaTest>();
        var gold = player.Data.money;

        // Only fish are cut, and the run stops at the first one in the summary, so exactly one
        // sale has to be accounted for.
        player.SliceUntil(run, thing => thing is VI2Rada, () => run.summary.numfish > 0);

        player.World.MakeCurrent();
        var kind = run.summary.catchedFish[0];
        Assert.Equal(gold + player.Data.SalePrice((FISHES)kind), player.Data.money);
        Assert.Equal(1, player.Data.totalkills[kind]);
        var stored = SaveStore.Read()!;
        // The live data has the sale in both cases. The stored save has it only while a building
        // waits; otherwise it still shows the old gold and no kill.
        Assert.Equal(isBuilding ? (player.Data.money, 1) : (gold, 0), (stored.money, stored.totalkills[kind]));
        Assert.Equal(SLASHFISH, run.State);
    }

    [Fact]
    public void TheTreasureParadeThrowsEveryCollectableButTheBombOneChestAtATime()
    {
        using var player = Open(DeveloperScenes.DebugTreasure);
        var run = player.Find<ZB2TreasureTest>();
        var tossed = new List<TREASURES>();
        var counts = new List<int>();
        var counter = run.hud.fishIncomingValueText.Node.Parent!;
        // The counter must carry the chest picture and have no child for the fish.
        Assert.Equal(
            ("chest", null),
            (counter.FindChild("chest")?.Get<Sprite>().Frame?.Name, counter.FindChild("fish"))
        );
        player.WaitUntil(() => run.State == SLASHFISH);

        while (run.State == SLASHFISH)
        {
            var chests = run.stage.tossedGroup.FindAllInChildren<TreasureChest>();
            Assert.True(chests.Count <= 1);
            // A chest stays in the air for many frames, so it is noted only when its content
            // differs from the last one noted. This works because no treasure follows itself in
            // the parade.
            if (chests is [var chest] && (tossed.Count == 0 || tossed[^1] != chest.content))
            {
                (tossed, counts) = ([.. tossed, chest.content], [.. counts, run.Fishing.Tosses.Left]);
            }

            player.Step();
        }

        Assert.Equal(ChestParade.Kinds, tossed);
        Assert.Equal((136, TREASURES.T_KINGSCROWN, TREASURES.T_DAY12), (tossed.Count, tossed[0], tossed[^1]));
        Assert.DoesNotContain(TREASURES.T_RADIOACTIVE, tossed);
        // A chest has already left the count when it is seen, so the first of 136 reads 135 and
        // the last reads 0.
        Assert.Equal(Enumerable.Range(0, 136).Reverse(), counts);
        // With counts[i] equal to 135 - i, a reading of 129 puts this treasure at index 6: the
        // skipped bomb leaves no gap in the countdown.
        Assert.Equal(129, counts[tossed.IndexOf(TREASURES.T_RADIOACTIVE + 1)]);
    }

    [Fact]
    public void AParadeChestOpensAtTheFirstCutAndItsTreasureIsSavedWhenCollected()
    {
        using var player = Open(DeveloperScenes.DebugTreasure);
        var run = player.Find<ZB2TreasureTest>();
        var strokes = 0;
        var opened = player.Data.treasureBashed;

        // foundTreasure stays at -1 until a treasure is collected, so the strokes counted here
        // cover both opening the chest and taking what was inside.
        player.SliceUntil(
            run,
            thing => thing is TreasureChest or Treasure,
            () => run.summary.foundTreasure != -1,
            () => strokes++
        );

        player.World.MakeCurrent();
        Assert.InRange(strokes, 1, 2);
        Assert.Equal(player.Data.money, SaveStore.Read()!.money);
        Assert.Equal(opened + 1, player.Data.treasureBashed);
    }

    /// <summary>
    /// Without a prepare action the early save is used. The single step runs the scene's first
    /// frame before a test looks for its objects.
    /// </summary>
    private static Player Open(string scene, Action<GameData>? prepare = null, ISLANDS island = ISLANDS.ISLAND_TRANQUIL)
    {
        var launch = new GameLaunch
        {
            Place = scene,
            Island = island,
            Prepare = prepare ?? PreparedSaves.Early,
        };
        return Player.Start(launch, new PlayerOptions { Draws = false }).Step();
    }
}
