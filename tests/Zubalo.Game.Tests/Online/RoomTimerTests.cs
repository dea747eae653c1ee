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
        var (gameUps, countdownUps) = (0, 0);
        game.OnTimerUp += () => gameUps++;
        Action expired = () => countdownUps++;
        lone.Do(() => ZB2CountdownTimer.OnCountdownTimerHasExpired += expired);
        lone.Player.Step();
        Assert.Equal((-1f, -1f), (game.SecondsRemaining, countdown.SecondsRemaining));

        lone.Do(() =>
        {
            game.StartTimer(3);
            ZB2CountdownTimer.SetStartTime();
        });
        MatchPlayer.Until(() => game.isRunning && countdown.isTimerRunning, "both started", lone);
        // A busy machine may take a while to get here, so only the order of the two ends is certain.
        var (gameLeft, countdownLeft) = lone.World(() => (game.SecondsRemaining, countdown.SecondsRemaining));
        Assert.InRange(gameLeft, float.Epsilon, 3);
        Assert.InRange(countdownLeft, gameLeft + 1, 5);

        MatchPlayer.Until(() => gameUps == 1, "the game timer's end", lone);
        Assert.Equal(-1f, game.SecondsRemaining);
        Assert.Equal(0, countdownUps);
        MatchPlayer.Until(() => countdownUps == 1, "the countdown's end", lone);
        lone.Player.Wait(2);

        Assert.Equal((1, 1), (gameUps, countdownUps));
        lone.Do(() => ZB2CountdownTimer.OnCountdownTimerHasExpired -= expired);
    }
}
