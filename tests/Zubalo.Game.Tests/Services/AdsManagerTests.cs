/*
 * Draws ad rewards through the game's controller and checks that every hundred draws hold fixed
 * shares, across a restart and after a damaged stored roll.
 */
using static Zubalo.Game.Services.AdsManager;

namespace Zubalo.Game.Tests.Services;

public sealed class AdsManagerTests
{
    [Fact]
    public void EveryHundredAdsPayExactlyTheirSharesAcrossRestarts()
    {
        using var player = ServicePlayers.Start();

        // Draw fills its array at once, so 37 rewards are taken before the restart and 163 after
        // it. The first hundred therefore spans the restart as 37 plus 63.
        var rewards = Draw(player, 37).Concat(Draw(player.RestartGame(), 163));

        Assert.All(rewards.Chunk(100), hundred => Assert.Equal([62, 15, 3, 7, 13], Shares(hundred)));
    }

    [Theory]
    [InlineData("""{"Items":[99,99,99]}""")]
    [InlineData("no roll")]
    public void ADamagedRollIsReplaced(string stored)
    {
        using var player = ServicePlayers.Start();
        // The text is properly encrypted, so only its content is wrong, and the restart makes the
        // game read it.
        Preferences.Set("AdsRoll", Utility.Encrypt(stored));

        Assert.Equal([62, 15, 3, 7, 13], Shares(Draw(player.RestartGame(), 100)));
    }

    private static REWARDS[] Draw(Player player, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => player.Controller().adsManager.GetRewardsType())];

    /// <summary>
    /// Sorting first puts the counts in enum order. A reward that was never drawn has no entry and
    /// shortens the list.
    /// </summary>
    private static IEnumerable<int> Shares(REWARDS[] rewards) =>
        rewards.Order().CountBy(reward => reward).Select(share => share.Value);
}
