/*
 * Watches single fish in a stage on the tranquil island: how they swim, struggle, are cut in two
 * and return to their pools. Tests of swimming use Release, which creates a fish of a chosen kind,
 * while tests of pooling pick stocked fish through StageTests.InWater and check IsPooled. A caught
 * fish is taken through FollowHook, TossFish and Slashed in that order, and its halves are then
 * counted under the stage's fxRoot. Nothing moves unless the player is stepped or made to wait.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Tests.Sea;

public sealed class FishTests : IDisposable
{
    private readonly BareStage _sea = new(ISLANDS.ISLAND_TRANQUIL);

    private Stage Stage => _sea.Stage;

    [Fact]
    public void EveryKindSwimsAndHasBothHalves()
    {
        // The ruin's id is in the same dictionary, but CreateFish yields a ZB2Ruin for it.
        foreach (var kind in GameConst.GetCompleteFishDictionary().Keys.Except([ZB2Ruin.fishID]))
        {
            var fish = Release(kind);
            _sea.Player.Step();
            Assert.True(fish.alive && fish.Body.Bounds.Width > 0.1f, kind.Key());
            // No assertion follows: a kind without proper halves fails by throwing here. CleanFX
            // then clears them away before the next kind.
            fish.Drilled();
            Stage.CleanFX();
        }
    }

    /// <summary>
    /// The numbers bound the distance covered by the fish's middle, first in width and then in
    /// height. A pair of zeros means no movement in that direction, so ZIGZAG is expected to stay
    /// in place.
    /// </summary>
    [Theory]
    [InlineData(AI.NORMALSWIMMER, 4.8f, 5.6f, 0, 0)]
    [InlineData(AI.ZIGZAG, 0, 0, 0, 0)]
    [InlineData(AI.FLOATER, 1.1f, 1.2f, 1.1f, 1.2f)]
    [InlineData(AI.DRIFTING, 5.5f, 8.6f, 0, 0)]
    [InlineData(AI.DIAGONALSWIM, 4.8f, 5.6f, 1.2f, 6)]
    [InlineData(AI.VERTICALSWIN, 1.1f, 1.2f, 2, 10)]
    public void EachWayOfSwimmingKeepsToItsPatch(
        AI behaviour,
        float narrowest,
        float widest,
        float flattest,
        float tallest
    )
    {
        var fish = Release(FISHES.FISH_MINNOW, behaviour);
        // Starts as a rectangle of no size and grows to take in each sampled point, so it measures
        // the path and not the fish. The loop covers 200 times 10, or 2,000 steps.
        var patch = Rect.At(Middle(fish), Vector2.Zero);

        for (var i = 0; i < 200; i++)
        {
            _sea.Player.Step(10);
            patch = patch.Union(Rect.At(Middle(fish), Vector2.Zero));
        }

        Assert.InRange(patch.Width, narrowest, widest + 0.01f);
        Assert.InRange(patch.Height, flattest, tallest + 0.01f);
    }

    [Fact]
    public void TheOarfishSurgesWithEachBeatOfItsTail()
    {
        var fish = Release(FISHES.FISH_OAR);
        var fastest = 0f;

        for (var frame = 0; frame < 10 * Time.StepsPerSecond; frame++)
        {
            var before = Middle(fish).X;
            _sea.Player.Step();
            // The distance of one step times the steps per second gives a speed. Keeping the
            // largest finds the surge, which an average over the ten seconds would hide.
            fastest = MathF.Max(fastest, MathF.Abs(Middle(fish).X - before) * Time.StepsPerSecond);
        }

        Assert.Equal(3.5f, fastest, 0.05f);
    }

    [Fact]
    public void AGuardianHoversUnderTheHookUntilItHasStruggledFree()
    {
        // The hook hangs at -14, and the guardian is expected around a point 0.75 below it.
        Stage.Fish_hook = Stage.sceneLayer.Child("hook", 1, -14);
        var guardian = Release(FISHES.FISH_TREASUREGUARDIAN);
        _sea.Player.Wait(30);
        Assert.InRange(Vector2.Distance(Middle(guardian), new Vector2(1, -14.75f)), 0, 2);

        guardian.GuardianStruggle();
        // Still struggling after 2.9 seconds and free after 3.1, so the struggle lasts about
        // three.
        _sea.Player.Wait(2.9f);
        Assert.True(guardian.isStrugling);
        _sea.Player.Wait(0.2f);
        Assert.True(guardian.isFree && guardian.ignoreHook);
    }

    [Fact]
    public void AFishsHalvesGoBackToTheirPoolsOnceSpent()
    {
        var sliced = StageTests.InWater<VI2Rada>(Stage).First(it => it.IsPooled);
        sliced.FollowHook(Stage.sceneLayer.Child("hook"), 2);
        Stage.TossFish(sliced);
        sliced.Slashed(1, sliced.health);
        // The first fish is no longer free, so the isFree test picks another one. Slashing leaves
        // two flying halves and drilling two underwater ones.
        StageTests.InWater<VI2Rada>(Stage).First(it => it.IsPooled && it.isFree).Drilled();
        Assert.Equal((2, 2), (Halves<FlyingGiblet>(), Halves<UnderwaterGiblet>()));

        _sea.Player.WaitUntil(() => Halves<FlyingGiblet>() + Halves<UnderwaterGiblet>() == 0, seconds: 8);
    }

    [Fact]
    public void AFishKilledInMidSquashComesBackAsNew()
    {
        // More than one point of health is needed, so that the first slash of 1 hurts the fish
        // without killing it.
        var fish = StageTests.InWater<VI2Rada>(Stage).First(it => it.health > 1 && it.IsPooled);
        // Noted before the squash, to compare with the offset after the refill.
        var body = fish.Body.Offset;
        fish.FollowHook(Stage.sceneLayer.Child("hook"), 2);
        Stage.TossFish(fish);
        fish.Slashed(1, 1);
        _sea.Player.Step(4);
        fish.Slashed(2, fish.health);
        Assert.False(fish.alive);
        Assert.Equal(2, Stage.fxRoot.FindAllInChildren<FlyingGiblet>().Count);
        fish.Retire();

        Stage.Restart(-1);

        Assert.True(fish.isFree && fish.Mouth.Enabled);
        // Health, body offset and scale must all be back at their starting values, or the reused
        // fish would carry the marks of its last death.
        Assert.Equal((fish.health, body, 0.25f), (fish.currentHP, fish.Body.Offset, fish.Node.LocalScale.Y));
        Assert.Equal(Vector2.Zero, fish.anim.RootOffset);
        Assert.Equal(Layers.FISH_MOUTH, fish.Mouth.Node.Layer);
    }

    [Fact]
    public void TeasersCannotBeCaughtAndFleeTheCast()
    {
        // The list is taken before the teasers flee, so they can still be examined once they are
        // gone from the stage.
        var teasers = Stage.GetGroup(0).FindAllInChildren<VI2Rada>().FindAll(fish => fish.aitype == AI.TEASERFISH);
        Assert.Equal(3, teasers.Count(fish => !fish.isFree && !fish.Body.Enabled && !fish.Mouth.Enabled));

        Stage.DriveOutTeaser();
        _sea.Player.Wait(2);

        Assert.All(teasers, fish => Assert.True(fish.IsDestroyed));
    }

    [Fact]
    public void TheSwimKeyDoesNothingInNormalPlay()
    {
        var fish = Release(FISHES.FISH_MINNOW);
        fish.FollowHook(Stage.sceneLayer.Child("hook"), 2);

        _sea.Player.Hold(Key.S, 0.2f);

        Assert.False(fish.isFree);
    }

    private int Halves<T>()
        where T : FishGiblet => Stage.fxRoot.FindAllInChildren<T>().Count;

    public void Dispose() => _sea.Dispose();

    private static Vector2 Middle(VI2Rada fish) => new(fish.Body.Bounds.Center.X, fish.Node.Position.Y);

    private VI2Rada Release(FISHES kind, AI? behaviour = null)
    {
        var fish = (VI2Rada)Stage.CreateFish(kind, bActive: true);
        fish.Node.LocalY = -8;
        // Without a given behaviour the fish keeps that of its kind. InitFish runs last, so it
        // starts from the depth and behaviour set here.
        fish.aitype = behaviour ?? fish.aitype;
        fish.InitFish();
        return fish;
    }
}
