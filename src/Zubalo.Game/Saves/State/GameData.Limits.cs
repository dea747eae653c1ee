/*
 * Screens the numbers of a game that was read, so that a damaged amount does not spread into later
 * sums. DropImpossibleValues passes single amounts through Possible and whole lists through
 * CheckEach, which hands each entry to Possible. Both local functions share the flag isSound, so
 * one bad number turns the result false while the remaining ones are still checked.
 */
using System.Runtime.InteropServices;

namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    // Far beyond any real game, and far enough within their types that sums of them cannot overflow.
    private const long MostGold = 1_000_000_000_000_000;
    private const uint MostGems = 1_000_000_000;
    private const int MostCount = 10_000_000;
    private const float MostFuel = 1e12f;
    private const double LatestUnixTime = 32e9;
    /// <summary>
    /// A hundred years of 365 days, about 3.15e16 ticks, well inside the range of a long.
    /// </summary>
    private const long MostPlayTicks = 100 * 365 * TimeSpan.TicksPerDay;

    /// <summary>Zeroes the amounts read that are negative, absurdly large or no number. True when there were none.</summary>
    internal bool DropImpossibleValues()
    {
        var isSound = true;
        money = Possible(money, MostGold);
        netWorth = Possible(netWorth, MostGold);
        totalEarnings = Possible(totalEarnings, MostGold);
        treasureEarnings = Possible(treasureEarnings, MostGold);
        gem = Possible(gem, MostGems);
        extraFuel = Possible(extraFuel, MostFuel);
        numplay = Possible(numplay, MostCount);
        summaryvisit = Possible(summaryvisit, MostCount);
        dailyQuestReward = Possible(dailyQuestReward, int.MaxValue);
        playTime = new(Possible(playTime.Ticks, MostPlayTicks));
        CheckEach(buildingStartBuildTime, LatestUnixTime);
        CheckEach(totalkills, MostCount);
        CheckEach(treasurecount, MostCount);
        CheckEach(buildingCompletionRequirement, MostCount);
        return isSound;

        T Possible<T>(T value, T most)
            where T : INumber<T>
        {
            // Both ends are allowed: gold of exactly MostGold stays, while -1 becomes 0. NaN fails
            // both comparisons, so it is zeroed as well.
            var isPossible = value >= T.Zero && value <= most;
            isSound &= isPossible;
            return isPossible ? value : T.Zero;
        }

        void CheckEach<T>(List<T> values, T most)
            where T : INumber<T>
        {
            // The references write straight into the list's storage, so the list must not grow or
            // shrink during this loop.
            foreach (ref var value in CollectionsMarshal.AsSpan(values))
            {
                value = Possible(value, most);
            }
        }
    }
}
