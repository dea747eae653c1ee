/*
 * Pictures the windows reached from the title screen. A player with the given options shows the
 * failed sign-in, then a second one with an account on a loopback server goes through the rest.
 * The local backup must be made before the game is erased, because the last step restores it.
 */
namespace Zubalo.Playtest.Tours;

/// <summary>The title screen's other windows against a real server: backups, a gift code and the games service.</summary>
public sealed class SettingsLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using (var offline = Player.OnTitle(options: options))
        {
            offline.Click("games service").Sees("Connection Failed!").Screenshot("sign-in-failed");
        }

        using var server = LoopbackServer.For(options, new() { GiftCodes = [new("SPRINGTIDE30", 5_000)] });
        using var player = Player.OnTitle(PreparedSaves.Rich, options with { Server = server.NewAccount() });
        // The server is new and this is the only account to post, so the window can be expected to
        // show first place.
        GameServiceManager.Instance.SubmitScore();
        player.Wait(0.5f).Click("games service").Sees("#1").Wait(0.4f).Screenshot("games-service").Click("BACK");

        // The code is typed in lower case though the server holds it in capitals, so this step
        // also relies on case being ignored.
        player.HoldOption("Redeem code").Wait(0.4f).Type("springtide30").Screenshot("code");
        player.Click("SUBMIT").Sees("Redeem Success!").Wait(0.2f).Screenshot("code-paid");

        player.HoldOption("Advanced").Wait(0.4f).Screenshot("advanced");
        player.Click("local backup").Wait(0.5f).Screenshot("message");
        player.HoldOption("Advanced").Click("reset game").Wait(1).Screenshot("reset").Click("ERASE");
        player.HoldOption("Advanced").Click("local restore").Wait(0.5f).Screenshot("restore");
        player.Click("REPLACE").Sees("Replaced Game Data with Local Backup!").ReachesTitle();
    }
}
