/*
 * Runs a game timer and a countdown side by side for one player alone in a room, and checks that
 * each ends once and not before its time. Both are started together, and their end events note the
 * service's timestamp in one list, which gives the order and the lengths.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

/// <summary>The countdowns that a room shares through the service's clock.</summary>
[Collection(MatchServer.Name)]
public sealed class RoomTimerTests(LoopbackServerFixture fixture)
{
    [Fact]
    public void ASharedCountdownRunsItsLengthAndEndsOnce()
    {
        using var lone = new MatchPlayer(fixture.Server.NewAccount(), "Ann", 1);
        MatchPlayer.Until(() => lone.Player.CanSee("Waiting for Players"), "Ann in her room", lone);
        var (game, countdown) = lone.World(() =>
        {
            var root = lone.Player.World.Scenes.Active.Root;
            return (
                root.Child("GameTimer").Add(new ZB2GameTimer()),
                root.Child("Countdown").Add(new ZB2CountdownTimer())
            );
        });
        // Each end is noted by the service's clock, which both timers read: a busy machine can only make one late.
        var ends = new List<(string Timer, int At)>();
        game.OnTimerUp += () => ends.Add(("game", lone.Rooms.ServerTimestamp));
        // The event is static and outlives the test, so the handler is kept in a variable for the
        // last line to remove it.
        Action expired = () => ends.Add(("countdown", lone.Rooms.ServerTimestamp));
        lone.Do(() => ZB2CountdownTimer.OnCountdownTimerHasExpired += expired);
        lone.Player.Step();
        // A timer that is not running reads -1, both before its start and after its end.
        Assert.Equal((-1f, -1f), (game.SecondsRemaining, countdown.SecondsRemaining));

        var started = 0;
        lone.Do(() =>
        {
            // The timestamp is taken before either start, so a measured length can come out long
            // but not short.
            started = lone.Rooms.ServerTimestamp;
            game.StartTimer(3);
            ZB2CountdownTimer.SetStartTime();
        });
        MatchPlayer.Until(() => ends.Count >= 2, "both ends", lone);
        // Two more seconds let a timer that fires twice add a third entry, which the list
        // comparison would catch.
        lone.Player.Wait(2);

        Assert.Equal(["game", "countdown"], ends.Select(end => end.Timer));
        // The timestamp is an int that may wrap, and unchecked subtraction still gives the true
        // distance: from 1000 before the wrap to 2000 after it is 3000.
        Assert.InRange(unchecked(ends[0].At - started), 3000, int.MaxValue);
        Assert.InRange(unchecked(ends[1].At - started), 5000, int.MaxValue);
        Assert.Equal((-1f, -1f), lone.World(() => (game.SecondsRemaining, countdown.SecondsRemaining)));
        lone.Do(() => ZB2CountdownTimer.OnCountdownTimerHasExpired -= expired);
    }
}
