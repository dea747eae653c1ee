/*
 * Drives an OnlineFishingLine frame by frame and compares the points it gives its polylines. The
 * constructor builds a bare scene with the line, a rod tip and a hook, then calls Init, SetRodTip,
 * SetHook and Reset; each test places the hook, steps the player and reads the surface and
 * underwater points.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

public sealed class OnlineFishingLineTests : IDisposable
{
    private readonly Player _player;
    private readonly OnlineFishingLine _line;
    private readonly Polyline _surface;
    private readonly Polyline _underwater;
    private readonly Node _rodTip;
    private readonly Node _hook;

    public OnlineFishingLineTests()
    {
        _player = Player.InScene(scene =>
        {
            var node = scene.Root.Child("Line");
            var lines = Enumerable.Range(0, 4).Select(i => node.Child($"Part{i}").Add(new Polyline())).ToArray();
            node.Add(
                new OnlineFishingLine(lines[0], lines[1], lines[2], lines[3]) { surfaceToUnderwaterDelta = -1.2f }
            );
            scene.Root.Child("RodTip").At(-80, 150);
            scene.Root.Child("Hook");
        });
        _line = _player.Find<OnlineFishingLine>();
        (_surface, _underwater) = (_line.Node.Children[0].Get<Polyline>(), _line.Node.Children[2].Get<Polyline>());
        var root = _line.Node.Parent!;
        (_rodTip, _hook) = (root.Children[1], root.Children[2]);
        _line.Init();
        _line.SetRodTip(_rodTip);
        _line.SetHook(_hook);
        _line.Reset();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void InTheAirOneSegmentRunsFromTheRodTipToTheHook()
    {
        _hook.Position = new Vector3(1, 0.5f, 0);
        _player.Step();

        Assert.Equal([_rodTip.Position.XY, new Vector2(1, 0.5f)], _surface.Points);
        Assert.All(_underwater.Points, point => Assert.Equal(new Vector2(1, 0), point));
    }

    [Fact]
    public void InTheWaterTheSecondHangsFromTheSeaEntranceAndEndsAtTheSeaLineWhileTheHookIsAbove()
    {
        // The joint's height is the entrance's -0.6 plus the delta of -1.2, so -1.8; its x is the
        // hook's 2 plus deltaX 0.1, so 2.1, and not the entrance's 1.
        _line.SetSeaEntrance(new Vector3(1, -0.6f, 0));
        _line.deltaX = 0.1f;
        _hook.Position = new Vector3(2, -30, 0);
        _player.Step();

        Near([_rodTip.Position.XY, new Vector2(2.1f, -1.8f)], _surface.Points);
        Near([new Vector2(2.1f, -1.8f), new Vector2(2.1f, -30)], _underwater.Points);

        _hook.Position = new Vector3(2, 0.3f, 0);
        _player.Step();
        Near([new Vector2(2.1f, -1.8f), new Vector2(2.1f, 0)], _underwater.Points);
    }

    [Fact]
    public void APullingFishDragsOnlyTheEndOfTheWetSegment()
    {
        _line.SetSeaEntrance(new Vector3(0, -0.6f, 0));
        _hook.Position = new Vector3(0, -40, 0);
        _player.Step();
        // The step before this one settles the joint at x 0. Once the fish pulls, the hook's move
        // to x 2 must leave the joint there and shift only the far end.
        _line.PulledbyFish = true;
        _hook.Position = new Vector3(2, -42, 0);
        _player.Step();

        Near([new Vector2(0, -1.8f), new Vector2(2, -42)], _underwater.Points);
    }

    private static void Near(Vector2[] expected, List<Vector2> points)
    {
        // Zip stops at the shorter list, so a missing or extra point would go unseen without this
        // count.
        Assert.Equal(expected.Length, points.Count);
        Assert.All(expected.Zip(points), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1e-4f));
    }
}
