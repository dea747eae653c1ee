/*
 * Drives the design stage, where a designer scrolls through the depths of an island and edits its
 * list of fish entries while they swim. Open hands each test the player and the StageDesign
 * object; the tests then turn the wheel or call the stage's editing methods directly. The stage
 * keeps spawnInfo and spawnedObjects in step, one group of fish for each entry, and most checks
 * compare those two with the fish found in the scene by AllFish.
 */
using Zubalo.Game.Developer;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Developer;

public sealed class DesignStageTests
{
    [Fact]
    public void TheWheelDivesNoHigherThanTheSurfaceNorDeeperThanTheFloor()
    {
        using var player = Open(ISLANDS.ISLAND_TRANQUIL, out var stage);
        var camera = stage.mainCamera.Node;

        // One notch is ten metres. Three down show 30 m, and five up would end at -20 m, so the
        // camera has to stop at the surface.
        player.Wheel(-3).Step().Sees("30/1400m").Wheel(5).Step().Sees("0/1400m").Sees("TURN THE WHEEL TO DIVE");
        Assert.Equal(0, camera.LocalY);
        // 500 notches would be 5000 m; the island's floor at 1400 m holds the camera.
        player
            .Wheel(-500)
            .Step()
            .Sees("1400/1400m")
            .Sees("TURN THE WHEEL TO RISE")
            .DoesNotSee("TURN THE WHEEL TO DIVE");
        Assert.Equal(-1400, camera.LocalY);

        // A depth of 12.5 m must read 12, not 13.
        camera.LocalY = -12.5f;
        player.Step().Sees("12/1400m");
    }

    [Fact]
    public void EntriesCanBeReplacedAndRemovedToTheEndAndARefillKeepsNoEarlierFish()
    {
        using var player = Open(ISLANDS.ISLAND_TRANQUIL, out var stage);
        var count = stage.spawnInfo.Count;
        // Copied into a list of its own, because the group is removed from the stage below while
        // its fish are still to be checked.
        var lastFish = stage.spawnedObjects[^1].ToList();
        Assert.Equal(count, stage.spawnedObjects.Count);

        stage.UpdateSingle(0, new SpawnInfo(FISHES.FISH_CRAB, 10, 60, 0.5f));
        Assert.All(stage.spawnedObjects[0], fish => Assert.Equal(FISHES.FISH_CRAB, fish.Find<VI2Rada>()!.type));
        // Density is fish per metre: 50 m at 0.5 gives about 25, and the range leaves room for
        // chance.
        Assert.InRange(stage.spawnedObjects[0].Count, 20, 30);

        // The end index is exclusive, so this removes the last two entries, and count itself is a
        // valid end.
        stage.RemoveMany(count - 2, count);
        Assert.Equal((count - 2, count - 2), (stage.spawnInfo.Count, stage.spawnedObjects.Count));
        Assert.All(lastFish, fish => Assert.False(fish.IsAlive()));

        var before = AllFish(stage).ToList();
        stage.AddSpawnInfo([new SpawnInfo(FISHES.FISH_CRAB, 100, 110, 1)]);
        player.Step();
        // An earlier fish may still exist as an object after the refill, but then it must be
        // inactive.
        Assert.All(before, fish => Assert.False(fish.IsAlive() && fish.Node.Active));
        Assert.Equal(stage.spawnedObjects.Sum(fish => fish.Count), AllFish(stage).Count());
    }

    [Fact]
    public void TheDragonsIslandShowsExactlyOneOfTheFourAndNeverTheirKing()
    {
        using var player = Open(ISLANDS.ISLAND_DRAGON, out var stage);
        stage.SetSpawnInfo([
            .. SpawnRules
                .Dragons.Append(FISHES.FISH_DRAGONKING)
                .Select(dragon => new SpawnInfo(dragon, 100, 200, 0.1f)),
        ]);

        // By density each of the five entries would get about ten fish over its 100 m. Here one
        // dragon fills one group, and the king's group, the last, stays empty.
        Assert.Equal(1, stage.spawnedObjects.Count(fish => fish.Count > 0));
        Assert.Empty(stage.spawnedObjects[^1]);
        Assert.Single(AllFish(stage));

        // An entry that the designer replaces swims as asked, the king too.
        stage.UpdateSingle(4, new SpawnInfo(FISHES.FISH_DRAGONKING, 100, 200, 0.1f));
        Assert.Single(stage.spawnedObjects[^1]);
        Assert.Equal(2, AllFish(stage).Count());
    }

    private static Player Open(ISLANDS island, out StageDesign stage)
    {
        var launch = new GameLaunch
        {
            Place = DeveloperScenes.DesignStage,
            Island = island,
            Prepare = PreparedSaves.Rich,
        };
        var player = Player.Start(launch, new PlayerOptions { Draws = false }).Step(2);
        stage = player.Find<StageDesign>();
        return player;
    }

    /// <summary>The fish of the spawn list, without those that swim under the boat.</summary>
    private static IEnumerable<VI2Rada> AllFish(Stage stage) =>
        stage
            .FishGroups.SelectMany(group => group.FindAllInChildren<VI2Rada>(includeInactive: true))
            .Where(fish => fish.aitype != AI.TEASERFISH && fish.isActive);
}
