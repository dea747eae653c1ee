/*
 * Checks how an OnlineStage fills its sea from match data and from the spawn rows a room sends.
 * Each test gets a BareStage whose factory sets the match data; SetSpawnInfo then places fish and
 * guardians, and the tests read them from FishGroups and guardianFish. Calling it again must
 * replace the last set without disturbing the teasers.
 */
using Zubalo.Game.Online;
using Zubalo.Game.Sea;
using static Zubalo.Game.Tables.FISHES;

namespace Zubalo.Game.Tests.Online;

public sealed class OnlineStageTests : IDisposable
{
    private static readonly OnlineMatchInfo Versus = new(
        ISLANDS.ISLAND_TRANQUIL,
        500,
        1000,
        25,
        0,
        2,
        true,
        TREASURES.T_NOTHING,
        0,
        2,
        120
    );

    /// <summary>
    /// The sea is asked for one island while the match data names another, so the first test can
    /// tell which of them the stage follows.
    /// </summary>
    private readonly BareStage _sea = new(
        ISLANDS.ISLAND_DEDEVEDO,
        create: set => new OnlineStage(set) { matchData = Versus }
    );

    private OnlineStage Stage => (OnlineStage)_sea.Stage;

    public void Dispose() => _sea.Dispose();

    [Fact]
    public void TheSeaIsTheMatchsIslandWithNoHeroAndTheCameraOnTheSeaLine()
    {
        Assert.Equal(ISLANDS.ISLAND_TRANQUIL, Stage.island);
        Assert.Equal(500, Stage.curMaxDepth);
        Assert.Null(Stage.hero);
        Assert.Equal(Vector3.Zero, Stage.mainCamera.Node.LocalPosition);
    }

    [Fact]
    public void GuardiansStandAboveTheEndOfTheLineAndDragonsNeverCome()
    {
        // Two dragon rows stand among the guardians, so their absence below shows that the stage
        // leaves them out.
        Stage.SetSpawnInfo([
            new(FISH_TREASUREGUARDIAN, 90, 515, 0),
            new(FISH_DRAGONKING, 10, 400, 0.2f),
            new(FISH_TREASUREGUARDIAN, 90, 515, 0),
            new(FISH_TREASUREGUARDIAN, 90, 515, 0),
            new(SpawnRules.Dragons.First(), 10, 400, 0.2f),
        ]);

        // With a depth of 500 the three guardians stand 60, 20 and 0 above the line's end,
        // whatever the rows say.
        Assert.Equal([-440f, -480f, -500f], Stage.guardianFish.Select(fish => MathF.Round(fish.Node.Position.Y)));
        Assert.DoesNotContain(
            Stage.FishGroups.SelectMany(group => group.FindAllInChildren<VI2Rada>()),
            fish => SpawnRules.IsDragon(fish.type)
        );

        Stage.Restart(-1);
        // A restart must leave three guardians and not add a second three.
        Assert.Equal(3, Stage.guardianFish.Count);
        Assert.Equal(Vector3.Zero, Stage.mainCamera.Node.LocalPosition);
    }

    [Fact]
    public void AnotherRoomsSetInTheSameSceneStandsItsGuardiansWhereTheFirstStood()
    {
        Stage.matchData = Versus with { maxDepth = 190, treasureOffset = -20 };
        SpawnInfo[] twoGuardians = [new(FISH_TREASUREGUARDIAN, 90, 515, 0), new(FISH_TREASUREGUARDIAN, 110, 515, 0)];
        Stage.SetSpawnInfo(twoGuardians);
        // The copy keeps the first set's count even if the second call empties or refills the
        // stage's own list.
        var first = Stage.guardianFish.ToList();

        Stage.SetSpawnInfo(twoGuardians);

        // A depth of 190 with an offset of -20 ends the line at 170, and 60 and 20 above that are
        // 110 and 150. Places counted on from the first set would differ.
        Assert.Equal([-110f, -150f], Stage.guardianFish.Select(fish => MathF.Round(fish.Node.Position.Y)));
        Assert.All(Stage.guardianFish, fish => Assert.True(fish.alive && fish.Node.Active));
        Assert.Equal(2, first.Count);
    }

    [Fact]
    public void AnotherRoomsSetTakesThePlaceOfTheLastAndKeepsTheTeasers()
    {
        Stage.SetSpawnInfo([new(FISH_CLOWNFISH, 10, 200, 0.1f)]);
        // Fish() is evaluated lazily, so ToList must pin the teasers down before the next set
        // arrives.
        var teasers = Fish().Where(fish => fish.aitype == AI.TEASERFISH).ToList();

        Stage.SetSpawnInfo([new(FISH_MINNOW, 10, 200, 0.1f)]);

        var spawned = Fish().Where(fish => fish.aitype != AI.TEASERFISH).ToList();
        Assert.DoesNotContain(spawned, fish => fish.type == FISH_CLOWNFISH);
        Assert.Contains(spawned, fish => fish.type == FISH_MINNOW);
        // Assert.All passes on an empty list, so this makes sure that there were teasers to keep.
        Assert.NotEmpty(teasers);
        Assert.All(teasers, teaser => Assert.Contains(teaser, Fish()));
    }

    private IEnumerable<VI2Rada> Fish() =>
        Stage.FishGroups.SelectMany(group => group.FindAllInChildren<VI2Rada>(includeInactive: true));

    [Fact]
    public void ASetWithoutGuardiansHasNone()
    {
        Stage.SetSpawnInfo([new(FISH_CLOWNFISH, 10, 200, 0.1f)]);

        Assert.Empty(Stage.guardianFish);
        Assert.NotEmpty(Stage.FishGroups.SelectMany(group => group.FindAllInChildren<VI2Rada>(includeInactive: true)));
    }
}
