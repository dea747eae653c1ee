/*
 * Checks the games service panel against a loopback server, from sign-in and standings to
 * failures, timeouts and retries. A test that needs trouble puts a FaultyLine between player and
 * server and changes its Fault while the game runs. When the fault is set matters: before the
 * player starts it spoils the first connection, later it hits just the requests that follow.
 */
using Zubalo.Game.Tests.Services;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Settings;

public sealed class GameServiceDialogTests
{
    [Fact]
    public void ASignedInPlayerSeesTheirStandingAndReachesTheServicesScreens()
    {
        using var server = new LoopbackServer();
        using var player = Player.OnTitle(PreparedSaves.Rich, new() { Server = server.NewAccount() });
        GameServiceManager.Instance.SubmitScore();

        player
            .Settle()
            .Click("games service")
            .Sees(GameServiceManager.Instance.GetUser())
            .Sees("#1")
            .Sees("5,000,000 ~");
        player.Click("ACHIEVEMENTS").Sees("of 29 unlocked").Click("CLOSE").Click("LEADERBOARDS").Click("CLOSE");
        player
            .Click("SAVED GAMES")
            .Click("CLOSE")
            .ReachesTitle()
            .Click("games service")
            .Click("SIGN OUT")
            .ReachesTitle();
    }

    [Fact]
    public void ASignedOutPlayerIsToldOfAFailureAndCanTryAgain()
    {
        using var server = new LoopbackServer();
        using var line = new FaultyLine(server) { Fault = FaultyLine.Faults.HangsUp };
        using var player = Player.OnTitle(options: new() { Server = line.Account });

        player.Click("games service").Sees("Connection Failed!");
        Assert.False(player.CanClick("PLAY"));

        line.Fault = FaultyLine.Faults.None;
        // The first click once the line works again gets a second to take effect; the second click
        // is the one that must show the signed-in panel.
        player.Click("games service").Wait(1).Click("games service").Sees("Signed in as:").SeesThing("trophy");
        player.Sees("No Score").Click("BACK").Click("PLAY").ReachesMap();
    }

    [Fact]
    public void ASignInThatIsNeverAnsweredTimesOut()
    {
        using var server = new LoopbackServer();
        using var line = new FaultyLine(server) { Fault = FaultyLine.Faults.HangsUp };
        // The line hangs up while the title is being reached and turns silent only before the
        // click, so the click meets a request without an answer instead of a refused one.
        using var player = Player.OnTitle(options: new() { Server = line.Account });
        (line.Fault, player.BackgroundPatience) = (FaultyLine.Faults.Silent, TimeSpan.Zero);

        player.Click("games service").Sees("Connection timed out!").ReachesTitle();
    }

    [Theory]
    [InlineData(9, "#1")]
    [InlineData(45, "No Score")]
    public void ThePanelAsksAgainUntilItIsAnsweredOrGivesUp(float outage, string shown)
    {
        using var server = new LoopbackServer();
        using var line = new FaultyLine(server);
        using var player = Player.OnTitle(PreparedSaves.Rich, new() { Server = line.Account });
        GameServiceManager.Instance.SubmitScore();
        player.Settle();

        // The score was submitted and settled while the line still worked, so the panel's N/A
        // comes from the outage and not from a missing score.
        line.Fault = FaultyLine.Faults.HangsUp;
        player.Click("games service").Wait(outage).Sees("N/A");
        line.Fault = FaultyLine.Faults.None;

        // After 9 seconds of outage the panel is still asking and finds rank #1 within 4.5
        // seconds; after 45 it has given up and stays at No Score.
        Assert.True(player.Wait(4.5f).CanSee(shown));
    }
}
