/*
 * Opens the service's screens with the shared server client; only the cloud save screen needs a
 * signed-in player, and otherwise does nothing.
 */
namespace Zubalo.Game.Services;

public sealed partial class GameServiceManager
{
    public void ShowAchievements() => AchievementsLayout.Open(server);

    public void ShowLeaderboards() => ShowLeaderboards(LEADERBOARDS.SINGLEPLAYER_CARRIER);

    public void ShowLeaderboards(LEADERBOARDS lb) => LeaderboardsLayout.Open(server, GetLeaderboardID(lb));

    public void ShowCloudSaveUI()
    {
        if (Connected)
        {
            SavedGameLayout.Open(server);
        }
    }
}
