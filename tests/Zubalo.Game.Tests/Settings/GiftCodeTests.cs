/*
 * Checks the gift code window: which codes pay, which message answers the others, and when the
 * window may be closed. Enter opens the hidden window and types a code, and the test then submits
 * it by button or Enter key. Replies come from a loopback server, through a FaultyLine where they
 * must fail, or from no server at all. Payment is judged by the player's saved money.
 */
using Zubalo.Game.Tests.Services;

namespace Zubalo.Game.Tests.Settings;

public sealed class GiftCodeTests
{
    private const string Code = "SPRINGTIDE30";

    [Fact]
    public void ACodeFromTheServersSettingsPaysOnce()
    {
        using var server = new LoopbackServer(new() { GiftCodes = [new(Code, 500)] });
        using var player = Player.OnTitle(options: new() { Server = server.NewAccount() });

        // Lower-case input with a tail still shows and redeems the twelve-character code.
        Enter(player, "springtide30 and more").Sees(Code).Click("SUBMIT").Sees("Redeem Success!");
        Enter(player, Code).Tap(Key.Enter).Sees("Code Expired!");
        Enter(player, "SPRINGTIDE31").Tap(Key.Enter).Sees("Invalid redeem code!").ReachesTitle();

        var saved = player.RestartGame().ReachesTitle().Data;
        // Three submissions, one payment: the repeated and the unknown code add nothing, and the
        // 500 counts towards net worth too.
        Assert.Equal((500, 500), (saved.money, saved.netWorth));
    }

    [Theory]
    [InlineData("SPRINGTIDE3", "Invalid redeem code!")]
    [InlineData(Code, "Cannot reach the server.")]
    public void WithoutAServerTheWindowStillAnswersAndCloses(string code, string status)
    {
        using var player = Player.OnTitle();

        Enter(player, code).Click("SUBMIT").Sees(status).ReachesTitle();
    }

    [Fact]
    public void ATapOutsideClosesTheWindowUnlessARequestIsUnderWay()
    {
        var outside = new Vector2(320, 60);
        using var server = new LoopbackServer();
        using var line = new FaultyLine(server);
        using var player = Player.OnTitle(options: new() { Server = line.Account });
        Enter(player, "ABC").Click(outside).ReachesTitle();

        Enter(player, Code);
        (line.Fault, player.BackgroundPatience) = (FaultyLine.Faults.Silent, TimeSpan.Zero);
        // With the line silent the request stays open, so the outside tap that closed the window
        // before must now leave it standing with both buttons dead.
        player.Click("SUBMIT").Click(outside).Wait(1);

        Assert.True(player.CanSee("Submitting code..."));
        Assert.False(player.CanClick("SUBMIT") || player.CanClick("CANCEL"));
    }

    [Fact]
    public void AReplyThatIsNoNumberPaysNothing()
    {
        using var server = new LoopbackServer();
        using var line = new FaultyLine(server);
        using var player = Player.OnTitle(options: new() { Server = line.Account });
        Enter(player, Code);

        line.Fault = FaultyLine.Faults.Garbage;

        player.Click("SUBMIT").Sees("Error processing code!").ReachesTitle();
        Assert.Equal(0, player.Data.money);
    }

    [Fact]
    public void AnUnknownRefusalIsAProcessingErrorAndNotAnAmount()
    {
        var messages = new RedemptionMessages();

        // An unlisted negative reply such as -4 maps to the general processing error, while 0 maps
        // to null, meaning no refusal.
        Assert.Equal((messages.ProcessingError, null), (messages.Refusal(-4), messages.Refusal(0)));
    }

    private static Player Enter(Player player, string code) => player.HoldOption("Redeem code").Wait(0.4f).Type(code);
}
