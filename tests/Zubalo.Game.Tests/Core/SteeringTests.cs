using System.Numerics;
using Zubalo.Engine.Drawing;
using Zubalo.Engine.Input;
using Zubalo.Engine.Platform;
using Zubalo.Engine.Scenes;
using Zubalo.Game.Core;
using Zubalo.Playtest.Driver;

namespace Zubalo.Game.Tests.Core;

/// <summary>How the pointer and keys feel through the tilt sensor and the tilt reader together.</summary>
public sealed class SteeringTests : IDisposable
{
    /// <summary>
    /// The furthest the hook can go to either side at zoom 1; a zoom of 0.65 widens it to about
    /// 4.77.
    /// </summary>
    private const float Edge = 3.1f;

    private readonly Camera _camera = new();
    private readonly Player _player;
    private readonly Steered _hook;

    public SteeringTests()
    {
        _hook = new Steered(_camera);
        _player = Player.InGame(scene =>
        {
            scene.Root.Add(_camera);
            scene.Root.Add(_hook);
        });
    }

    public void Dispose() => _player.Dispose();

    [Theory]
    // polling, zoom, speed, left limit, right limit, seconds allowed
    [InlineData(false, 1f, 40f, -1f, 1f, 0.4f)]
    [InlineData(true, 1f, 40f, -1f, 1f, 0.4f)]
    [InlineData(false, 0.65f, 40f, -1f, 1f, 0.5f)]
    [InlineData(false, 1f, 20f, -1f, 1f, 0.7f)]
    [InlineData(false, 1f, 60f, -1f, 1f, 0.4f)]
    [InlineData(false, 1f, 40f, -0.02f, 0.75f, 0.4f)]
    [InlineData(true, 1f, 60f, 0.5f, -0.03f, 0.4f)]
    [InlineData(false, 1f, 40f, 0f, 0f, 0.4f)]
    public void TheHookReachesAStillPointerQuicklyAndStaysThere(
        bool polling,
        float zoom,
        float speed,
        float left,
        float right,
        float seconds
    )
    {
        Accelerometer2.Instance.Init(polling, left, right);
        (_camera.Zoom, _hook.Speed) = (zoom, speed);
        // Gives the hook time to settle at the left, so that the first target is a trip across
        // nearly the whole screen.
        PointAt(-2.9f / zoom).Wait(2);

        foreach (var target in new[] { 2.9f / zoom, -2.9f / zoom, -2.4f / zoom })
        {
            // The sign makes overshoot positive whichever way the hook travels: on the way from
            // 2.9 to -2.9, a position of -3.1 is 0.2 too far.
            var direction = MathF.Sign(target - _hook.X);
            PointAt(target);
            for (var frame = 1; frame < 90; frame++, _player.Step())
            {
                Assert.True((_hook.X - target) * direction < 0.15f, $"Overshot to {_hook.X} on the way to {target}.");
                // Until the time allowed is up, any distance passes. After that the hook must be
                // within 0.1 in every remaining frame, so swinging away again fails as well.
                Assert.True(
                    frame * Time.Delta < seconds || MathF.Abs(_hook.X - target) < 0.1f,
                    $"At {_hook.X} in frame {frame}."
                );
            }
        }
    }

    [Fact]
    public void AKeyStartsAtOnceCrossesTheScreenInASecondAndStopsDead()
    {
        _hook.X = -Edge;
        _player.Press(Key.D).Step(11);
        Assert.InRange(_hook.X + Edge, 0.5f, 1.2f);
        _player.Wait(0.6f);
        Assert.True(_hook.X < Edge);
        _player.Wait(0.3f);
        // The clamp in Steered stops it at the edge, so the values match exactly.
        Assert.Equal(Edge, _hook.X);

        // Four frames are left for the release to work through; after them the hook may not drift.
        var stoppedAt = _player.Release(Key.D).Hold(Key.Left, 0.5f).Step(4).Find<Steered>().X;
        _player.Wait(1);
        Assert.Equal(stoppedAt, _hook.X, 0.001f);
    }

    [Fact]
    public void TheDeviceUsedLastWins()
    {
        PointAt(2).Wait(1).Hold(Key.A, 0.5f);
        // A pointer that moves by only 0.03 does not take over, so the hook stays where the key
        // left it.
        PointAt(2.03f).Wait(1);
        Assert.InRange(_hook.X, -2, 0);

        PointAt(1).Wait(1);
        Assert.Equal(1, _hook.X, 0.01f);
    }

    /// <summary>
    /// Goes through the camera, so the same world position is hit at any zoom.
    /// </summary>
    private Player PointAt(float worldX) => _player.MoveTo(_camera.ToScreen(new Vector2(worldX, 0)));

    /// <summary>Moves as the hook does: by last frame's speed, and only then reads the tilt.</summary>
    private sealed class Steered(Camera camera) : Component
    {
        private float _velocity;

        public float X { get; set; }
        public float Speed { get; set; } = GameConfig.defAccSpeed;

        protected override void Update()
        {
            X = Math.Clamp(X + (_velocity * Time.Delta), -Edge / camera.Zoom, Edge / camera.Zoom);
            // Takes effect in the next frame, so the steering has to allow for a delay of one
            // frame.
            _velocity = Speed * Accelerometer2.Instance.value;
            Accelerometer2.Instance.Follow(camera, X);
        }
    }
}
