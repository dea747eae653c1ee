/*
 * Plays clips on one puppet skeleton and checks its bone positions, events, attachments and drawn
 * quads. The constructor adds the puppet to a fresh world and records its events and completions
 * in one list, in the order they are raised. Tests move time with whole world frames, or with the
 * puppet's own Advance when the length of the step matters. Disposing the world fails a test that
 * leaves a logged error untaken.
 */
namespace Zubalo.Engine.Tests.Skeletons;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _heard = [];
    private readonly Skeleton _puppet;

    public SkeletonTests()
    {
        _puppet = _world.Add(new Skeleton(Puppet.Rig));
        _puppet.EventRaised += (_, name) => _heard.Add(name);
        _puppet.Completed += entry => _heard.Add($"{entry.Clip.Name} done");
    }

    /// <summary>
    /// Track 2 hides the finished raise only while it plays, so stopping it must bring back the
    /// held pose and the open grip. The last x is -(2 + 0.5): without a clip the hand rests at x =
    /// 2, and the flip mirrors the root offset too.
    /// </summary>
    [Fact]
    public void AClipHoldsItsLastFrameUnderHigherTracksAndLeavesNothingBehind()
    {
        _puppet.Play("raise");
        _world.Step(90);
        AssertAt(1, 1, _puppet.BonePosition("hand"));

        _puppet.Play("droop", track: 2);
        AssertAt(1, -1, _puppet.BonePosition("hand"));
        Assert.Equal("shut", _puppet.AttachmentIn("grip"));

        _puppet.Stop(2);
        AssertAt(1, 1, _puppet.BonePosition("hand"));
        Assert.Equal("open", _puppet.AttachmentIn("grip"));

        _puppet.StopAll();
        _puppet.RootOffset = new Vector2(0.5f, 3);
        _puppet.FlipX = true;
        AssertAt(-2.5f, 3, _puppet.BonePosition("hand"));
    }

    /// <summary>
    /// At speed 1 the 2.2 seconds hold two passes of raise and the start of a third; at 0.25 only
    /// 0.55 seconds of the clip pass, short of its end. The step of zero that follows must not
    /// raise the last event again.
    /// </summary>
    [Theory]
    [InlineData("raise", false, 1, "go half raise done")]
    [InlineData("raise", true, 1, "go half raise done go half raise done go")]
    [InlineData("raise", true, 0.25f, "go half")]
    [InlineData("still", true, 1, "still done")]
    public void NoEventIsSkippedOrRepeatedHoweverLongTheStep(string clip, bool loop, float speed, string heard)
    {
        _puppet.TimeScale = speed;
        _puppet.Play(clip, loop);

        _puppet.Advance(2.2f);
        _puppet.Advance(0);

        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Fact]
    public void ADisabledSkeletonFreezesButIsStillDrawn()
    {
        var entry = _puppet.Play("raise");
        _puppet.Enabled = false;

        _world.Step(30);

        Assert.Equal(0, entry.Time);
        Assert.Equal(8, _world.Draw().Vertices.Length);
    }

    /// <summary>
    /// Finishing raises Completed but not Ended, which waits for the replacement. The later Stop
    /// ends flap and must not end droop again.
    /// </summary>
    [Fact]
    public void AnEntryEndsOnceWhenReplacedEvenLongAfterItFinished()
    {
        _puppet.Play("droop").Ended += _ => _heard.Add("ended");
        _world.Step(200);

        _puppet.Play("flap");
        _puppet.Stop();

        Assert.Equal(["droop done", "ended"], _heard);
    }

    /// <summary>
    /// The go event plays droop, which ends raise, whose Ended handler plays flap inside that call.
    /// The innermost Play wins, and nothing more of the five seconds is heard.
    /// </summary>
    [Fact]
    public void HandlersMayChangeTheTrackThatIsCallingThem()
    {
        _puppet.Play("raise", loop: true).Ended += _ => _puppet.Play("flap");
        _puppet.EventRaised += (_, _) => _puppet.Play("droop");

        _puppet.Advance(5);

        Assert.Equal(["go"], _heard);
        Assert.Equal("flap", _puppet.Current()!.Clip.Name);
    }

    [Fact]
    public void ASkinReplacesOnlyWhatItHoldsAndTheSetupPoseUndoesTheSlots()
    {
        var coin = _world.World.Assets.Collection("Glyphs")["gold"]!;
        var skin = new RigSkin();
        skin.Set("grip", "shut", coin);
        _puppet.Skin = skin;
        // The skin holds only shut, which the grip does not show yet, so both quads still share
        // one texture.
        Assert.Equal(1, _world.Draw().Batches.Length);

        _puppet.SetAttachment("grip", "shut");
        _puppet.SetSlotAlpha("sleeve", 0);
        Assert.Equal(coin.Texture, Assert.Single(_world.Draw().Batches.ToArray()).Texture);

        _puppet.SetAttachment("grip", null);
        Assert.Equal(0, _world.Draw().Vertices.Length);

        _puppet.SetToSetupPose();
        Assert.Equal(8, _world.Draw().Vertices.Length);
    }

    /// <summary>
    /// The front takes the grip out of the skeleton's own drawing, or the first batch would hold
    /// eight vertices.
    /// </summary>
    [Fact]
    public void SomethingCanBeSortedBetweenASkeletonAndItsFront()
    {
        _puppet.Node.Add(new SkeletonFront(_puppet, "grip") { SortingOrder = 2 });
        var coin = _world.Add(new Sprite("Glyphs", "gold") { SortingOrder = 1 });

        var batches = _world.Draw().Batches.ToArray();

        Assert.Equal(
            [(false, 4), (true, 4), (false, 4)],
            batches.Select(it => (it.Texture == coin.Frame!.Texture, it.VertexCount))
        );
    }

    /// <summary>
    /// The tip is added before the follower that moves its rider, so updating in order of addition
    /// would leave it a frame behind. The puppet's hand, (1, -1) doubled, is at (2, -2); the rider
    /// takes its turn but not its scale, so the rider's hand lies two units below, at (2, -4).
    /// </summary>
    [Fact]
    public void AChainOfFollowersNeverLagsWhateverOrderTheyWereAddedIn()
    {
        var rider = _world.Add(new Skeleton(Puppet.Rig));
        var tip = _world.Add(new BoneFollower(rider, "hand"));
        rider.Node.Add(new BoneFollower(_puppet, "hand"));
        tip.Node.LocalZ = -3;
        _world.Step();

        _puppet.Play("droop");
        _puppet.Node.LocalScale = new Vector3(2, 2, 1);
        _world.Step();

        AssertAt(2, -4, tip.Node.Position);
        Assert.Equal(-3, tip.Node.LocalZ);
    }

    [Fact]
    public void AStripIsStillAtItsJointAndSwingsAtItsEndWithoutAllocating()
    {
        _puppet.SetAttachment("grip", null);
        _puppet.Play("flap", loop: true);
        _puppet.Advance(0.85f);

        // Vertices come in pairs across the strip, the lower one first, and are turned back from
        // screen to world positions.
        var lowerEdge = _world
            .Draw()
            .Vertices.ToArray()
            .Chunk(2)
            .Select(pair => _world.Camera.ToWorld(pair[0].Position.XY))
            .ToList();

        AssertAt(1, -0.1f, lowerEdge[0].WithZ(0));
        AssertAt(2, 0.1f, lowerEdge[^1].WithZ(0));
        _world.Add(new BoneFollower(_world.Add(new Skeleton(Puppet.Rig) { Looping = "flap" }), "hand"));
        _puppet.Stop();
        Assert.Equal(0, _world.SteadyAllocation());
    }

    [Fact]
    public void WhatARigLacksIsLoggedAndChangesNothing()
    {
        var playing = _puppet.Play("raise");

        _puppet.Play("dance");
        _puppet.SetAttachment("grip", "fist");
        _puppet.SetSlotAlpha("hat", 0);
        _world.Add(new Skeleton("Glyphs", "nobody"));

        Assert.Equal(4, _world.TakeErrors().Length);
        Assert.Same(playing, _puppet.Current());
        Assert.Equal(8, _world.Draw().Vertices.Length);
    }

    public void Dispose() => _world.Dispose();

    private static void AssertAt(float x, float y, Vector3 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual.XY) < 0.001f, $"Expected ({x}, {y}), found {actual}.");
}
