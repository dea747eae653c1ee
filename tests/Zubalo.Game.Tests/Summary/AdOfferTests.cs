/*
 * Checks when the summary offers a rewarded ad and which rewards it may offer. One test goes
 * through the offer on screen, the other asks Summary_Ads.IsValid directly while changing the
 * save.
 */
using Zubalo.Game.Summary;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Services.AdsManager;

namespace Zubalo.Game.Tests.Summary;

public sealed class AdOfferTests
{
    [Fact]
    public void FromTheSeventhSummaryAnAdWatchedToItsEndWinsItsRewardOnce()
    {
        using var player = SummaryScreen.Start(PreparedSaves.Early);
        var ads = GameSession.Instance.adsManager;
        Assert.False(player.FinishRun().CanSee("WATCH AD"));

        player.FinishRun().Click("WATCH AD").Click("SKIP").Wait(1);
        // Skipping gives no reward but leaves the offer up, so it can be clicked again.
        Assert.Equal(REWARDS.REWARD_NONE, ads.activeReward);

        player.Click("WATCH AD").Sees("IT'S YOURS!").DoesNotSee("WATCH AD");
        Assert.True(ads.multiplierActive);
        player.FinishRun().Sees("WATCH AD");
    }

    [Theory]
    [InlineData(REWARDS.REWARD_DDRILL, UPGRADES.E_DIAMONDDRILL, 21)]
    [InlineData(REWARDS.REWARD_KUSANAGI, UPGRADES.E_KUSANAGI, 51)]
    public void GearIsLentOnlyToSeasonedPlayersWhoLackIt(REWARDS reward, UPGRADES gear, int firstSummary)
    {
        // Starts one summary short of the threshold: 20 is refused, the increment to 21 is
        // accepted, and owning the gear refuses it again.
        using var player = SummaryScreen.Start(data => data.summaryvisit = firstSummary - 1);
        Assert.False(Summary_Ads.IsValid(reward));

        player.Data.summaryvisit++;
        Assert.True(Summary_Ads.IsValid(reward));

        PreparedSaves.Own(player.Data, gear);
        Assert.False(Summary_Ads.IsValid(reward));
    }
}
