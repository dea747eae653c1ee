/*
 * Checks the tilt sensor that keys and the pointer imitate. Send queues one event and steps the
 * world once, after which Lean turns the sensor's reading into a word, or a Boat steers by it and
 * reports its place back through Follow. That closes a loop: the sensor moves the boat, and the
 * boat's place shapes the next reading. The tests therefore judge where the boat ends up or how
 * far it travels, not single readings.
 */
using static Zubalo.Engine.Input.InputEventKind;

namespace Zubalo.Engine.Tests.Input;

public sealed class TiltTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private Vector3 Acceleration => _world.World.Input.Tilt.Acceleration;

    [Fact]
    public void TheDeviceUsedLastLeansTheSensorUntilFocusIsLostAndGravityKeepsItsLengthOne()
    {
        List<string> leans = [Lean()];
        Hold(Key.D);
        leans.Add(Lean());
        Move(new Vector2(50, 600));
        leans.Add(Lean());
        Release(Key.D);
        // Five pixels on from the last place are not enough to take over from the released key, so
        // the sensor reads level. The move to 80 does take over, and leans left although it goes
        // rightwards: the place on the screen counts, not the direction.
        Move(new Vector2(55, 600));
        leans.Add(Lean());
        Move(new Vector2(80, 600));
        leans.Add(Lean());
        Hold(Key.Right);
        leans.Add(Lean());
        // The right key is still down here, so losing focus must drop held keys too.
        Send(new InputEvent(FocusLost));
        leans.Add(Lean());

        Assert.Equal(["level", "right", "right", "level", "left", "right", "level"], leans);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void AThingThatReportsWhereItIsIsSteeredToThePointerAndHeldThere(float limit)
    {
        var pointer = new Vector2(Screen.Width * 0.8f, 600);
        var target = _world.Camera.ToWorld(pointer).X;
        var boat = _world.Add(new Boat(_world.Camera, limit));
        Move(pointer);
        _world.Step(2 * Time.StepsPerSecond);

        Assert.Equal(target, boat.X, 0.02f);
        // A further second shows that the boat rests at the target and was not just passing it.
        _world.Step(Time.StepsPerSecond);
        Assert.Equal(target, boat.X, 0.02f);
    }

    [Fact]
    public void ATappedKeyNudgesAFollowedThingAndAHeldOneSlidesItFaster()
    {
        var boat = _world.Add(new Boat(_world.Camera, 1f));
        _world.Step(Time.StepsPerSecond);
        var nudge = Travel(
            boat,
            () =>
            {
                // Each call steps the world once, so the key is down for a single step; the second
                // that follows takes in the coasting as well.
                Hold(Key.A);
                Release(Key.A);
                _world.Step(Time.StepsPerSecond);
            }
        );
        Hold(Key.A);
        var firstSecond = Travel(boat, Time.StepsPerSecond);
        var secondSecond = Travel(boat, Time.StepsPerSecond);

        Assert.InRange(nudge, -0.3f, -0.01f);
        Assert.InRange(firstSecond, -10f, -2f);
        // The upper bound is the first second's travel. Left is negative, so the boat must go at
        // least as far in the second one.
        Assert.InRange(secondSecond, -10f, firstSecond);
    }

    private float Travel(Boat boat, int frames) => Travel(boat, () => _world.Step(frames));

    private static float Travel(Boat boat, Action play)
    {
        var before = boat.X;
        play();
        return boat.X - before;
    }

    private string Lean()
    {
        // Each reading taken by a test also proves that gravity has length one.
        Assert.Equal(1f, Acceleration.Length(), 1e-5f);
        Assert.True(Acceleration.Y < 0f, "Gravity points down the screen.");
        return Acceleration.X switch
        {
            > 0.1f => "right",
            < -0.1f => "left",
            _ => "level",
        };
    }

    private void Move(Vector2 point) => Send(new InputEvent(PointerMoved) { Position = point });

    private void Hold(Key key) => Send(new InputEvent(KeyDown) { Key = key });

    private void Release(Key key) => Send(new InputEvent(KeyUp) { Key = key });

    private void Send(InputEvent next)
    {
        _world.Input.Add(next);
        _world.Step();
    }

    /// <summary>Steers as the game's reader does: it smooths the sensor, and slides 40 units a second at the limit.</summary>
    private sealed class Boat(Camera camera, float limit) : Component
    {
        private float _smoothed;

        public float X { get; private set; }

        protected override void Update()
        {
            // Closes a quarter of the gap each step: towards 1 it goes 0.25, then 0.44. The boat
            // thus lags behind the sensor, and steering has to settle in spite of that.
            _smoothed += (Input.Tilt.Acceleration.X - _smoothed) * 0.25f;
            X += Math.Clamp(_smoothed / limit, -1f, 1f) * 40f * Time.Delta;
            // Reported after the move, so that the sensor works from the boat's newest place,
            // along with the range of tilt that it heeds.
            Input.Tilt.Follow(camera, X, -limit, limit);
        }
    }
}
