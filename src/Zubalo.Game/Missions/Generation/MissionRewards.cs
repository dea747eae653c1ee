/*
 * Settles a mission's currency and amounts. GetRewardType comes first and rolls a Dice where
 * either currency would do; Amounts then takes that currency with the difficulty and the final
 * target. Amounts that are neither fixed nor a percentage are drawn from tables that pay more as
 * the player's worth grows.
 */
namespace Zubalo.Game.Missions;

/// <summary>Decides what a new mission pays.</summary>
public static class MissionRewards
{
    /// <summary>
    /// With 60 and 40 the die totals 100: rolls 0 to 59 give gold, 60 to 99 gems.
    /// </summary>
    private const int GoldChance = 60;
    private const int GemChance = 40;
    /// <summary>
    /// GoldPoints are in hundreds: a band of 8 to 10 pays 800 to 1000 gold.
    /// </summary>
    private const int GoldPerPoint = 100;

    // Each row holds from that worth up, with a band for each difficulty.
    private static readonly (long Worth, Band[] Bands)[] GoldPoints =
    [
        (0, [new(8, 10), new(16, 20), new(25, 30)]),
        (100_000, [new(15, 20), new(30, 40), new(40, 51)]),
        (200_000, [new(15, 25), new(32, 45), new(42, 57)]),
        (400_000, [new(20, 30), new(35, 50), new(48, 64)]),
        (750_000, [new(25, 35), new(40, 55), new(55, 75)]),
    ];

    private static readonly (long Worth, Band[] Bands)[] Gems =
    [
        (0, [new(20, 29, 5), new(30, 49, 5), new(50, 79, 5)]),
        (100, [new(30, 59, 5), new(50, 79, 5), new(80, 99, 5)]),
        (250, [new(40, 79, 5), new(70, 119, 10), new(90, 149, 10)]),
        (500, [new(70, 119, 5), new(90, 199, 10), new(150, 299, 10)]),
        (1000, [new(70, 149, 10), new(100, 199, 10), new(200, 299, 10)]),
    ];

    public static MissionCurrency GetRewardType(DailyMissionInfo info) =>
        info.Pays == MissionCurrency.GoldOrGems
            ? (MissionCurrency)
                new Dice().Add((int)MissionCurrency.Gold, GoldChance).Add((int)MissionCurrency.Gems, GemChance).Roll()
            : info.Pays;

    /// <summary>The amounts as a mission stores them: the gold, then the gems unless it is a share of the target.</summary>
    public static int[] Amounts(DailyMissionInfo info, MissionCurrency currency, QuestDifficutly difficulty, int count)
    {
        var level = (int)difficulty;
        if (info.rewardType == DailyMissionInfo.REWARDTYPE.PERCENTDIFF)
        {
            // Pays 20, 30 or 40 percent of the target by difficulty: 250 at difficulty 1 gives 75.
            // The array has a single element, which Quest can read only as gold.
            return [(int)MathF.Round((level + 2) * 0.1f * count)];
        }

        // A fixed reward lists three gold amounts, then optionally three gem amounts; a missing
        // gem amount counts as 0.
        var (gold, gems) =
            info.rewardType == DailyMissionInfo.REWARDTYPE.FIXED
                ? (info.QuestReward[level], info.QuestReward.ElementAtOrDefault(level + 3))
                : (GoldReward(difficulty), GemReward(difficulty));
        // The unpaid currency is stored as 0 to keep gold at index 0 and gems at index 1, where
        // Quest looks for them.
        return [currency == MissionCurrency.Gems ? 0 : gold, currency == MissionCurrency.Gold ? 0 : gems];
    }

    public static int GoldReward(QuestDifficutly difficulty) =>
        GoldPerPoint * Draw(GoldPoints, GameData.Instance.netWorth, difficulty);

    public static int GemReward(QuestDifficutly difficulty) => Draw(Gems, GameData.Instance.gemNetworth, difficulty);

    private static int Draw((long Worth, Band[] Bands)[] table, long worth, QuestDifficutly difficulty)
    {
        // Takes the last row whose Worth has been reached, so rows must stay in ascending order. A
        // net worth of 450,000 uses the 400,000 row; a negative one falls back to the first.
        var band = table.LastOrDefault(row => row.Worth <= worth, table[0]).Bands[(int)difficulty];
        return Utility.RoundTo(Rng.Range(band.Min, band.Max + 1), band.Step);
    }

    /// <summary>A draw from both bounds inclusive, rounded to a multiple of the step.</summary>
    private readonly record struct Band(int Min, int Max, int Step = 1);
}
