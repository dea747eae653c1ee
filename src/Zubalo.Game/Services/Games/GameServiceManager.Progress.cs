/*
 * Sends scores and achievement progress, and drops both while nobody is signed in. A score goes
 * out in a request of its own at once. Achievement reports gather in _unsentProgress instead: the
 * first of a frame starts SendProgress, which sends them together when the frame ends.
 * SyncAchievement feeds this path from the rules, and can be run again after sign-in to report
 * what was dropped.
 */
using Zubalo.Protocol;

namespace Zubalo.Game.Services;

public sealed partial class GameServiceManager
{
    /// <summary>
    /// The percentage to send for each key. An empty dictionary means that no SendProgress is
    /// waiting.
    /// </summary>
    private Dictionary<string, double> _unsentProgress = [];

    public void SubmitScore() => Submit(LeaderboardIds.Career, GameData.Instance.totalEarnings);

    public void SubmitGemScore() => Submit(LeaderboardIds.Gems, GameData.Instance.gemNetworth);

    public void SubmitCoopWinLeader() => Submit(LeaderboardIds.Coop, GameData.Instance.coopMatchWon);

    public void SubmitVersusWinLeader() => Submit(LeaderboardIds.Versus, GameData.Instance.versusMatchWon);

    public void SubmitKOTOWinLeader() => Submit(LeaderboardIds.Koto, GameData.Instance.kotoMatchWon);

    public void UnlockAchievement(string achievementId) =>
        ReportAchievement(achievementId, (float)Achievement.Complete);

    public void ReportAchievement(string achievementId, float percentageCompleted)
    {
        // Written as a negation so that NaN is refused too; a test for <= 0 would let it through.
        if (!Connected || !(percentageCompleted > 0))
        {
            return;
        }

        // Must be tested before the entry is added below, or the dictionary would never be seen
        // empty and nothing would be sent.
        if (_unsentProgress.Count == 0)
        {
            Run(SendProgress());
        }
        // The value already waiting is the lower bound, so progress can't fall within a frame: 40
        // followed by 25 stays 40.
        _unsentProgress[achievementId] = Math.Clamp(
            percentageCompleted,
            _unsentProgress.GetValueOrDefault(achievementId),
            Achievement.Complete
        );
    }

    /// <summary>Reports an achievement that is won by counting as being at least this far.</summary>
    public void ReportAchievement(string achievementId, int currentStep)
    {
        // Unknown keys and rules without Steps are ignored. For TREASURE_SEEKER, step 5 of 20 is
        // reported as 25 percent.
        if (AchievementRule.All.FirstOrDefault(rule => rule.Key == achievementId)?.Steps is { } steps)
        {
            ReportAchievement(achievementId, currentStep / steps * 100);
        }
    }

    /// <summary>Works out every achievement from the saved game, stores it there and reports it. The caller saves.</summary>
    public void SyncAchievement()
    {
        var data = GameData.Instance;
        foreach (var (index, rule) in AchievementRule.All.Index())
        {
            var percent = rule.Percent(data);
            // The stored percentage only rises, even if the rule later gives less.
            if (percent > data.achievement.At(index))
            {
                data.SetAchievement(index, percent);
            }
            if (rule.ShowsProgress || percent >= Achievement.Complete)
            {
                ReportAchievement(rule.Key, (float)percent);
            }
        }

        Log.Info($"AINT DRILLING IT = {data.achievement.At(AchievementRule.AintDrillinIt)}");
        Log.Info($"ANTI DRILLER = {data.achievement.At(AchievementRule.AntiDriller)}");
    }

    private void Submit(string leaderboardId, long score)
    {
        if (Connected)
        {
            Run(server.PostScore(leaderboardId, score).Await("Could not post a score"));
        }
    }

    /// <summary>Sends all of a frame's reports in one request.</summary>
    private IEnumerator SendProgress()
    {
        // Lets the frame's later reports join. The swap that follows gives reports made during the
        // request a fresh dictionary, and so a request of their own.
        yield return Wait.EndOfFrame;
        (var progress, _unsentProgress) = (_unsentProgress, []);
        yield return server.ReportAchievements(progress).Await("Could not report the achievements");
    }
}
