/*
 * Measures how the hook follows the pointer, the keys and the developer's controls. Cross throws
 * the pointer over the screen and returns settling time and overshoot; HoldAcross does the same
 * job for a held key. The tests cast in emptied water, so nothing stops the hook, and compare
 * these figures with limits in seconds and world units. Settings are changed through GameConfig,
 * followed by SyncSystemObjects before the cast.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Fishing;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(ISLAND_TRANQUIL, false, 0.4f)]
    [InlineData(ISLAND_TRANQUIL, true, 0.4f)]
    [InlineData(ISLAND_OPENWATER, false, 0.5f)]
    public void TheHookSettlesUnderThePointerFromAcrossTheScreen(ISLANDS island, bool polled, float seconds)
    {
        using var trip = new Trip(island, PreparedSaves.Equipped(island, 400, 290)).Emptied();
        GameConfig.Instance.bPollAccel = polled;
        GameConfig.Instance.SyncSystemObjects();
        trip.Angler.Cast().Await(RunPhase.Descent);

        var (settled, overshoot) = Cross(trip);

        // Open water is seen at a different zoom, and its hook is given 0.5 s to settle instead of
        // 0.4 s.
        Assert.Equal(island == ISLAND_OPENWATER ? 0.65f : 1, trip.Stage.mainCamera.Zoom, 0.001f);
        Assert.InRange(settled, 0, seconds);
        Assert.InRange(overshoot, 0, 0.15f);
    }

    /// <summary>
    /// The calibrations include a very narrow range and one with left and right swapped; pointer
    /// steering has to stay within the same limits for them all.
    /// </summary>
    [Theory]
    [InlineData(20, -1, 1)]
    [InlineData(60, -1, 1)]
    [InlineData(60, -0.02f, 0.9f)]
    [InlineData(20, 0.4f, -0.3f)]
    public void NoCalibrationMakesTheHookUncontrollableAndTheSpeedScalesTheKeys(float speed, float left, float right)
    {
        using var trip = Trip.InEmptyWater();
        var config = GameConfig.Instance;
        (config.acclSpeed, config.acclLeftValue, config.acclRightValue) = (speed, left, right);
        config.SyncSystemObjects();
        trip.Angler.Cast();

        var (settled, overshoot) = Cross(trip);
        // Cross leaves the hook on the right, so the key test runs to the left.
        var (_, crossing, stopped) = HoldAcross(trip, Key.Left, -1);

        Assert.InRange(settled, 0, 0.8f);
        Assert.InRange(overshoot, 0, 0.5f);
        // Crossing time should shrink as speed grows, so their product over the default speed
        // stays near one second. At twice the default a crossing should take about half a second.
        Assert.InRange(crossing * speed / GameConfig.defAccSpeed, 0.8f, 1.2f);
        Assert.True(stopped);
    }

    [Theory]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.A, -1)]
    public void AHeldKeyStartsAtOnceCrossesInASecondAndStopsShort(Key key, int direction)
    {
        using var trip = Trip.InEmptyWater();
        // Starts on the side opposite to the key's direction: x = -3 for Right, 3 for A.
        trip.Angler.Cast(-3 * direction).Idle(0.5f);

        var (early, crossing, stopped) = HoldAcross(trip, key, direction);

        Assert.InRange(early, 0.5f, 1.2f);
        Assert.InRange(crossing, 0.8f, 1.2f);
        Assert.True(stopped);
    }

    [Fact]
    public void TheHookSinksStraightFromWhereItWasCast()
    {
        using var trip = Trip.InEmptyWater();
        trip.Angler.Cast(2.5f);

        for (var frame = 0; frame < 30; frame++)
        {
            trip.Player.Step();
            // With no steering input the hook must hold its x on every frame, not just at the end.
            Assert.Equal(2.5f, trip.Run.hookPos.X, 0.02f);
        }
    }

    [Fact]
    public void ADevelopersKeyGathersSpeedForASecondAndIgnoresTheOtherSide()
    {
        var options = new PlayerOptions { Settings = new() { Developer = new() { bDeveloperKeys = true } } };
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.Early, options).Emptied();
        trip.Angler.Cast();

        trip.Player.Press(Key.D).Wait(0.5f);
        Assert.Equal(10, trip.Run.shiftSpeed, 0.1f);
        // Left is pressed while D is still held. The speed goes on from 10 to 40 with its sign
        // unchanged, so the second key has no say; releasing D drops it to 0 at once.
        trip.Player.Press(Key.Left).Wait(1);
        Assert.Equal(40, trip.Run.shiftSpeed, 0.1f);
        trip.Player.Release(Key.D);
        Assert.Equal(0, trip.Run.shiftSpeed);
    }

    [Fact]
    public void InEditModeADragOrTheWheelMovesTheCameraInsteadOfCasting()
    {
        var options = new PlayerOptions { Settings = new() { Developer = new() { bEditMode = true } } };
        using var trip = new Trip(ISLAND_TRANQUIL, PreparedSaves.Early, options);

        trip.Player.Press(new Vector2(320, 200)).MoveTo(new Vector2(320, 700), 0.5f).Wait(0.5f);

        // Still Ready, so the press was not taken as a cast. The drag takes the camera to -50, and
        // one notch of the wheel moves it 14 further.
        Assert.Equal(RunPhase.Ready, trip.Run.Phase);
        Assert.Equal(-50, trip.Stage.mainCamera.Node.LocalY, 0.1f);
        trip.Player.Release().Wait(0.5f).Wheel(-1).Wait(0.5f);
        Assert.Equal(-64, trip.Stage.mainCamera.Node.LocalY, 0.1f);
    }

    /// <summary>Throws the pointer from one side to the other, and measures when the hook is there to stay.</summary>
    private static (float Settled, float Overshoot) Cross(Trip trip)
    {
        var goal = new Vector2(Screen.Width - 30, 300);
        // One second at the left edge lets the hook come to rest there before the clock starts.
        trip.Player.MoveTo(new Vector2(10, 300)).Wait(1);
        var (start, settled, overshoot) = (Time.Now, 0f, 0f);
        for (var frame = 0; frame < 90; frame++)
        {
            trip.Player.MoveTo(goal);
            var beyond = trip.Run.hookPos.X - trip.Stage.mainCamera.ToWorld(goal).X;
            overshoot = Math.Max(overshoot, beyond);
            // Moves on with every frame in which the hook is more than 0.1 off, so it ends as the
            // close of the last such frame, and a hook that swings out again counts as unsettled.
            // If that frame is at 0.30 s and lasts 0.02 s, the result is 0.32 s.
            settled = Math.Abs(beyond) > 0.1f ? Time.Now + Time.Delta - start : settled;
        }

        return (settled, overshoot);
    }

    /// <summary>Holds a key until the hook is near the other side.</summary>
    /// <returns>How far it went in 0.2 s, how long it took, and whether it stood still 0.15 s after the release.</returns>
    private static (float Early, float Crossing, bool Stopped) HoldAcross(Trip trip, Key key, int direction)
    {
        var (start, pressed) = (trip.Run.hookPos.X, Time.Now);
        trip.Player.Press(key).Step(11);
        var early = (trip.Run.hookPos.X - start) * direction;
        // Multiplying by the direction makes travel positive either way, so one threshold of 2.8
        // serves both sides.
        trip.Player.WaitUntil(() => trip.Run.hookPos.X * direction > 2.8f);
        var crossing = Time.Now - pressed;
        trip.Player.Release(key).Step(8);
        // The resting place is read eight steps after the release; moving less than 0.01 over ten
        // more counts as stopped.
        var resting = trip.Run.hookPos.X;
        trip.Player.Step(10);
        return (early, crossing, Math.Abs(trip.Run.hookPos.X - resting) < 0.01f);
    }
}
