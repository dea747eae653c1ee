/*
 * Tests which missions the game offers, with what targets and what rewards, by changing GameData
 * and drawing again. Offer asks DailyMissionManager for one kind at one difficulty and gives null
 * when the kind can't be done at present. As targets and rewards are random, Outcomes repeats a
 * draw and compares the set of results instead of a single one. The game's data and session are
 * shared singletons, so each test gets a new Player and an empty mission list from the
 * constructor.
 */
using static Zubalo.Game.Tables.DailyMission;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.QuestDifficutly;

namespace Zubalo.Game.Tests.Missions;

public sealed class MissionGenerationTests : IDisposable
{
    private readonly Player _player = Player.Start(new() { Place = "" });

    public MissionGenerationTests() => Data.DailyMissions.Clear();

    private static GameData Data => GameData.Instance;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0, MISSIONS.UnlockTrophies, MISSIONS.EarnGold)]
    [InlineData(7, MISSIONS.ReachDepth, MISSIONS.EarnGold)]
    [InlineData(10, MISSIONS.SpendGem, MISSIONS.CatchFish)]
    [InlineData(28, MISSIONS.CatchFish, MISSIONS.CatchSpecialFish)]
    public void EveryDayBringsThreeDifferentMissionsFromThePoolForThePlayTime(int days, MISSIONS met, MISSIONS notMet)
    {
        Data.playTime = TimeSpan.FromDays(days);
        var kinds = new HashSet<MISSIONS>();
        // A hundred renewals make it very likely that a kind in the pool turns up at least once.
        // Skipping the check lets them follow one another without moving the clock.
        for (var day = 0; day < 100; day++)
        {
            Data.RefreshDailyMission(bSkipCheck: true);

            Assert.Equal(3, Data.DailyMissions.DistinctBy(mission => mission.mission).Count());
            // A brace left in the description would be a placeholder that was never filled.
            Assert.All(Data.DailyMissions, mission => Assert.DoesNotContain("{", Quest.Read(mission)!.Description));
            kinds.UnionWith(Data.DailyMissions.Select(mission => mission.mission));
        }

        Assert.Contains(met, kinds);
        Assert.DoesNotContain(notMet, kinds);
    }

    /// <summary>
    /// In the reward text a tilde follows gold and a backtick follows gems.
    /// </summary>
    [Theory]
    [InlineData(MISSIONS.SpendCoin, NORMAL, 12_000, "3,600~")]
    [InlineData(MISSIONS.WinCoopMatch, HARD, 20, "65`")]
    [InlineData(MISSIONS.UnlockIsland, EASY, 1, "10,000~")]
    [InlineData(MISSIONS.CustomTreasureList, HARD, 2, "10,000~   500`")]
    [InlineData(MISSIONS.CustomTreasureList, EASY, 2, "0~   0`")]
    public void SomeRewardsDependOnlyOnTheDifficulty(
        MISSIONS kind,
        QuestDifficutly difficulty,
        int count,
        string reward
    )
    {
        var quest = Quest.Read(Offer(kind, difficulty))!;

        Assert.Equal((count, reward), (quest.Mission.Count, quest.RewardText));
    }

    [Fact]
    public void OtherRewardsGrowWithWealth()
    {
        // One below the step at 100,000. The increment further down crosses it, and the easy gold
        // reward moves from 800-1000 to 1500-2000.
        Data.netWorth = 99_999;
        Assert.Equal([800, 900, 1000], Outcomes(() => MissionRewards.GoldReward(EASY)));

        Data.netWorth++;
        Data.AddGem(250);
        Assert.Equal([1500, 1600, 1700, 1800, 1900, 2000], Outcomes(() => MissionRewards.GoldReward(EASY)));
        Assert.Equal([70, 80, 90, 100, 110, 120], Outcomes(() => MissionRewards.GemReward(NORMAL)));
        Assert.Equal([1, 2], Outcomes(() => Offer(MISSIONS.CollectTreasure, EASY)!.rewardType));
    }

    [Fact]
    public void ADieShowsOnlyFacesThatHaveAChance()
    {
        // The second argument is the weight: 8 has none and must never come up, while 7 and 9 both
        // must. A die without faces rolls -1.
        var dice = new Dice().Add(7, 1).Add(8, 0).Add(9, 2);
        Assert.Equal([7, 9], Outcomes(dice.Roll));

        dice.Clear();
        Assert.Equal(-1, dice.Roll());
    }

    [Fact]
    public void TargetsLieWhereThePlayerCanGo()
    {
        // An easy target must be an ordinary fish that already appears above a depth of 100. The
        // draws need only be a subset of these, so a fish that is never drawn is no failure.
        var shallows = GameConst.CompleteSpawnData(ISLAND_TRANQUIL).Where(spawn => spawn.minDepth < 100);

        Assert.Subset(
            shallows.Select(spawn => spawn.fish).Where(fish => !GameConst.IsSpecialFish(fish)).ToHashSet(),
            Outcomes(() => (FISHES)Offer(MISSIONS.HookFish, EASY)!.param1).ToHashSet()
        );
        Assert.Equal([ISLAND_TRANQUIL], Outcomes(() => (ISLANDS)Offer(MISSIONS.VisitIsland, EASY)!.param1));
        Assert.Equivalent(
            new[] { TREASURES.T_WATERMELON, TREASURES.T_PIZZABOX },
            Outcomes(() => Utility.JunkType(Offer(MISSIONS.CollectTreasure, NORMAL)!.param1)),
            strict: true
        );
    }

    [Fact]
    public void AMissionIsOfferedOnlyWhileItCanBeDone()
    {
        Assert.Null(Offer(MISSIONS.PlayCompe, EASY));
        GameSession.Instance.SetSpecialEvent(SE_TYPE.SE_HALLOWEEN);
        Assert.NotNull(Offer(MISSIONS.CatchSpecialFish, EASY));

        // With 200 left to the island's maximum depth, the easy mission asks for exactly that
        // maximum, while the normal one finds no target left.
        Data.Island_maxDepth[(int)ISLAND_TRANQUIL] = Constants.MAXDEPTH[ISLAND_TRANQUIL] - 200;
        Assert.Equal(Constants.MAXDEPTH[ISLAND_TRANQUIL], Offer(MISSIONS.ReachDepth, EASY)?.Count);
        Assert.Null(Offer(MISSIONS.ReachDepth, NORMAL));

        // Leaves ten species not yet viewed, which is enough for the easy trophy mission but too
        // few for the normal one.
        foreach (var fish in GameConst.FishList(ISLAND_TRANQUIL)!.Distinct().Skip(10))
        {
            Data.fishopedia[(int)fish] = GameData.FishViewed;
        }
        Assert.NotNull(Offer(MISSIONS.UnlockTrophies, EASY));
        Assert.Null(Offer(MISSIONS.UnlockTrophies, NORMAL));

        Data.numplay = Data.summaryvisit = 5;
        Assert.Null(Offer(MISSIONS.UnlockIsland, EASY));
    }

    [Fact]
    public void AnIslandOpenedWithoutAnAnnouncementCompletesItsMissionOnce()
    {
        var mission = Offer(MISSIONS.UnlockIsland, EASY)!;
        Data.DailyMissions.Add(mission);
        // Opens the island by changing the data alone, with no event recorded. FlushEvents must
        // still complete the mission that was offered while the island was locked.
        Data.numplay = Data.summaryvisit = 5;
        DailyMissionManager.FlushEvents();

        Assert.True(Quest.Read(mission)!.Claim());

        Data.Initialize();
        Data.DailyMissions.Clear();
        // Even with the mission gone from the list, the opened island must not be offered again,
        // or it would be rewarded twice.
        Assert.Null(Offer(MISSIONS.UnlockIsland, EASY));
    }

    /// <summary>
    /// First throws if the master list has no entry of this kind, so a null result can only come
    /// from the manager's refusal.
    /// </summary>
    private static DailyMission? Offer(MISSIONS kind, QuestDifficutly difficulty) =>
        DailyMissionManager.Offer(Constants.DailyQuest_MasterList.First(info => info.Kind == kind), difficulty);

    /// <summary>
    /// A result with one chance in six is missed by all 200 draws with a probability of (5/6)^200,
    /// below one in 10^15. The results come back in ascending order, so expected lists must be
    /// written that way.
    /// </summary>
    private static T[] Outcomes<T>(Func<T> draw) =>
        [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
