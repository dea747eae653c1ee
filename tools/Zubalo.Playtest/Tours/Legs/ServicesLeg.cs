/*
 * Pictures the games service's windows against a loopback server, then an advert. Rival scores are
 * posted before the player starts, so the leaderboard has rows. The order of the steps matters:
 * the empty cloud window comes before the first exchange, the filled windows after it, and the
 * unreachable one once the server has stopped. Close ends each window before the next is opened.
 */
using Zubalo.Protocol;

namespace Zubalo.Playtest.Tours;

/// <summary>The games service's own screens, against a real server, and the rewarded ad.</summary>
public sealed class ServicesLeg : ITourLeg
{
    private const int Rivals = 11;

    public void Walk(PlayerOptions options)
    {
        using var server = LoopbackServer.For(options);
        PostRivalScores(server);
        using var player = Player.InGame(
            scene => Skin.Backdrop(MainUiCamera.Create(scene.Root, Layers.UI).Node),
            Seasoned,
            options with
            {
                Server = server.NewAccount(),
            }
        );
        var service = GameServiceManager.Instance;
        var cloud = GameSession.Instance.cloudSave;

        player.WaitUntil(service.IsConnected);
        service.ShowCloudSaveUI();
        Close(player.Sees("No game is saved").Wait(0.5f).Screenshot("saved-game-none"));

        service.SyncAchievement();
        service.SubmitScore();
        // The condition makes the exchange itself, so the call is repeated at each check until it
        // answers DXR_INITIALCLOUD. One more exchange follows a second later, ahead of the picture
        // of the saved game.
        player.WaitUntil(() => cloud.CloudDataExchange() == DATAXCHANGE_RESULT.DXR_INITIALCLOUD).Wait(1);
        cloud.CloudDataExchange();
        player.Wait(1);

        service.ShowAchievements();
        player.Sees("UNLOCKED").Wait(0.5f).Screenshot("achievements");
        Close(player.ScrollTo("Icebreaker").Wait(1).Screenshot("achievements-end"));

        service.ShowLeaderboards();
        player.Sees("Career Gold").Wait(0.5f).Screenshot("leaderboard");
        Close(player.Click("next board").Sees("No scores yet").Wait(0.3f).Screenshot("leaderboard-empty"));

        service.ShowCloudSaveUI();
        Close(player.Sees(ICloudSave.DESC_TAG).Wait(0.5f).Screenshot("saved-game"));

        server.Stop();
        service.ShowAchievements();
        Close(player.Sees("Cannot reach").Wait(0.5f).Screenshot("unreachable"));

        player.World.Instantiate(AdvertLayout.Create());
        player.Wait(1.55f).Screenshot("advert-cut").Wait(2.5f).Screenshot("advert").Click("SKIP");
    }

    private static void Seasoned(GameData data)
    {
        (data.money, data.totalEarnings, data.netWorth) = (12_480, 48_250, 46_900);
        (data.depthRecord, data.treasureBashed, data.totalkills[0]) = (320, 14, 160);
        data.achievement[AchievementRule.AintDrillinIt] = 72;
    }

    private static void PostRivalScores(LoopbackServer server)
    {
        for (var rank = 1; rank <= Rivals; rank++)
        {
            var rival = server.NewAccount();
            rival.SignIn().Wait();
            // Whole-number division by the square of the rank spreads the scores: rank 1 posts
            // 1,234,567, rank 2 posts 308,641 and rank 11 posts 10,203. Each Wait blocks until the
            // request is done, so an account has signed in before it posts.
            rival.PostScore(LeaderboardIds.Career, 1_234_567 / (rank * rank)).Wait();
        }
    }

    /// <summary>
    /// Checking that the button is gone keeps a later CLOSE click from landing on the old window.
    /// </summary>
    private static void Close(Player player) => player.Click("CLOSE").DoesNotSee("CLOSE").Wait(0.5f);
}
