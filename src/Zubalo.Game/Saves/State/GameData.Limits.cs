namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    // Far beyond any real game, and far enough within their types that sums of them cannot overflow.
    private const long MostGold = 1_000_000_000_000_000;
    private const uint MostGems = 1_000_000_000;
    private const int MostCount = 10_000_000;
    private const float MostFuel = 1e12f;
    private const double LatestUnixTime = 32e9;
    private static readonly TimeSpan LongestPlay = TimeSpan.FromDays(100 * 365);

    /// <summary>Brings what was read within the range that the game calculates with. No real save is changed.</summary>
    private void LimitStoredValues()
    {
        money = Limit(money, MostGold);
        netWorth = Limit(netWorth, MostGold);
        totalEarnings = Limit(totalEarnings, MostGold);
        treasureEarnings = Limit(treasureEarnings, MostGold);
        gem = Limit(gem, MostGems);
        extraFuel = Limit(extraFuel, MostFuel);
        numplay = Limit(numplay, MostCount);
        summaryvisit = Limit(summaryvisit, MostCount);
        dailyQuestReward = Limit(dailyQuestReward, int.MaxValue);
        playTime = TimeSpan.FromTicks(Limit(playTime.Ticks, LongestPlay.Ticks));
        LimitEach(buildingStartBuildTime, LatestUnixTime);
        LimitEach(totalkills, MostCount);
        LimitEach(treasurecount, MostCount);
        LimitEach(buildingCompletionRequirement, MostCount);
    }

    /// <summary>Between zero and <paramref name="most"/>; zero for what is not a number.</summary>
    private static T Limit<T>(T value, T most)
        where T : INumber<T> => value > T.Zero ? T.Min(value, most) : T.Zero;

    private static void LimitEach<T>(List<T> values, T most)
        where T : INumber<T>
    {
        for (var i = 0; i < values.Count; i++)
        {
            values[i] = Limit(values[i], most);
        }
    }
}
